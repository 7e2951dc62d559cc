namespace Yearmarch.Game.Meta.Islands;

/// <summary>A piece of the island meta. The pieces reach one another through its root.</summary>
public abstract class MetaComponent : Component
{
    protected static MetaProgression.MetaProgression Meta => MetaProgression.MetaProgression.I;
}
