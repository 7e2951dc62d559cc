namespace Yearmarch.Game.Meta.Config;

/// <summary>The remote choice of the attack mode.</summary>
public sealed class MetaAttackOptions
{
    /// <summary>"DestroyTown", or anything else for the shooting battle.</summary>
    public string metaAttackType = "";
}
