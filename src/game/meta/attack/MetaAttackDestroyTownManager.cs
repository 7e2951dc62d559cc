namespace MetaProgression;

// TODO(meta): the attack
public sealed class MetaAttackDestroyTownManager : Component
{
    public void StartBattle()
    {
    }
}
