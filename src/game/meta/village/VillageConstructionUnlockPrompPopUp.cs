namespace Game.Scripts.Village;

// TODO(levelend): the popup
public sealed class VillageConstructionUnlockPrompPopUp : Component
{
    public void Initialize()
    {
    }

    public void SetActivePanel()
    {
    }
}
