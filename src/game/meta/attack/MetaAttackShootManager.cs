namespace MetaProgression;

// TODO(meta): the battle
public sealed class MetaAttackShootManager : Component
{
    public void StartBattle()
    {
    }
}
