namespace Game.Scripts.Village;

// TODO(levelend): the village
public sealed class VillageManager : Component
{
    public void Initialize()
    {
    }

    public int GetNumberOfUnlockedBuilding() => 0;

    public bool CheckFirstConstructionAvailableForBuild() => false;

    public bool CheckAnyConstructionAvailableForBuild() => false;
}
