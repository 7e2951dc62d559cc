using Yearmarch.Game.EconomyUi.EventLevels;

namespace Yearmarch.Game.EconomyUi.CustomEvents;

// TODO(live): all but what the shop reads
/// <summary>A themed campaign of event levels.</summary>
public sealed class CustomEventData
{
    public string eventName = "";
    public List<PrizeItemList> prizeList = [];
}
