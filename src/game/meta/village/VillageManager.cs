namespace Game.Scripts.Village;

// TODO(levelend): the village
public sealed class VillageManager : Component
{
    public void Initialize()
    {
    }
}
