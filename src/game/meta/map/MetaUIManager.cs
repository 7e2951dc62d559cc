namespace MetaProgression;

// TODO(meta): the meta's screens
public sealed class MetaUIManager : Component
{
    public void VictoryPanelClaimButtonClick()
    {
    }
}
