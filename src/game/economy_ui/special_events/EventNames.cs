namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>The names under which the remote configuration keeps the events' records.</summary>
public static class EventNames
{
    public const string evolution = "Evolution";
    public const string halloween = "Halloween";
}
