/*
 * Plays the Halloween event through its button and popup, with restarts between steps so that the
 * checks read what was stored. AtLevel sets up a game whose event opens at level 5, and AssertLook
 * compares the sky and the road with the event's own data.
 */
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.Tests.EconomyUi.SpecialEvents;

public sealed class SeasonTests
{
    private const string Key = "HalloweenEventOptions";

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheLastVideoUnlocksTheLookWhichIsThenSwitchedAndRemembered(int videos)
    {
        using var game = new TestGame(AtLevel(5, videos));
        for (int watched = 0; watched < videos; watched++)
        {
            AssertLook(isOn: false);
            game.Press("Halloween");
            game.PressWhenReady("Season/Unlock");
            game.WatchAdvert();
            game.Press("Season/Close");
            game.Restart();
        }

        AssertLook(isOn: true);
        // The counts run on across the restarts: three videos give two refusals and one
        // activation, one video gives none and one.
        Assert.Equal((videos - 1, 1), (game.Sent("halloween_refused").Count, game.Sent("halloween_active").Count));
        game.Press("Halloween");
        // The button names the present state, so pressing ON turns the look off and pressing OFF
        // turns it on.
        game.PressWhenReady("Season/ON");
        AssertLook(isOn: false);
        game.Restart();
        AssertLook(isOn: false);
        game.Press("Halloween");
        game.PressWhenReady("Season/OFF");
        AssertLook(isOn: true);
    }

    [Fact]
    public void OutOfSeasonTheChoiceIsForgottenButNotTheUnlock()
    {
        // The look is stored as chosen and unlocked, but level 4 is below the unlock level of 5.
        var setup = AtLevel(4, videos: 2) with { Settings = new() { ["currentEvent"] = 1, ["Halloweenunlocked"] = 1 } };
        using var game = new TestGame(setup);
        Assert.False(game.IsShown("Halloween"));
        AssertLook(isOn: false);

        Store.Save.Set("levelCount", 5);
        game.Restart();
        AssertLook(isOn: false);
        game.Press("Halloween");
        // OFF here instead of Unlock shows that the unlock was kept.
        game.PressWhenReady("Season/OFF");
    }

    private static GameSetup AtLevel(int level, int videos) => new()
    {
        Save = { ["levelCount"] = level },
        Remote = { [Key] = new SeasonalEventOptions { isEventActive = true, eventUnlockLevel = 5, eventRewardedCount = videos } },
    };

    private static void AssertLook(bool isOn)
    {
        var look = SpecialEventManager.I.eventEnvironmentData;
        Assert.Equal(isOn, Atmosphere.Current.Sky == look.skyboxMaterial);
        Assert.Equal(isOn, Scene.Require<Road>().roadRenderer?.Material.Color == look.roadColor);
    }
}
