using Yearmarch.Game.Core.Singletons;

namespace Yearmarch.Game.EconomyUi.CustomEvents;

// TODO(live): the event screen
public sealed class CustomEventUIManager : SingletonCustomEvent<CustomEventUIManager>
{
    public Node? eventButtons;

    public void SetEventButtonActivity()
    {
    }
}
