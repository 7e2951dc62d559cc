/*
 * Finds the worst frame that follows the first meeting with each screen, shot, gate or hit.
 * Measure plays four games one after another on a single shared content library, so what an
 * earlier game has loaded may no longer be new to a later one, and the order of games and steps
 * affects the times. Each game is driven through a Probe, which adds a name and a worst time to
 * the one list that Measure returns. A control that cannot be pressed, or an event that does not
 * come, throws and ends the whole measurement.
 */
using Chest;
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.DailyRewards;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Bench;

/// <summary>
/// The worst frame that follows the first sight of each screen, and the first shot, gate and hit of a run. Each game has a
/// library of its own, so that everything is read and modelled for the first time, as it is for a player.
/// </summary>
internal sealed class FirstUses
{
    private const int Watched = 90;
    private const int GateAt = 30;

    /// <summary>
    /// Made anew for each call of Measure, so the bench's measuring round starts with a library
    /// that its warm-up round has not used.
    /// </summary>
    private readonly ContentLibrary content = ContentLibrary.Locate();
    private readonly List<(string What, double Ms)> found = [];

    public static List<(string What, double Ms)> Measure()
    {
        var uses = new FirstUses();
        uses.Screens();
        uses.Chests();
        uses.Village();
        uses.Islands();
        return uses.found;
    }

    private void Screens()
    {
        using var game = Collecting.AtLevel(22, new GameSetup
        {
            Content = content,
            Save = { ["Money"] = 1e6f },
            Remote = { ["DailyQuestOptions"] = """{ "isEnabled": true }""" },
        }, $$"""
        { "at": {{GateAt}}, "put": "gate", "gate": "+20" },
        { "at": {{GateAt + 50}}, "put": "enemy_single", "yaw": 180 }
        """);
        var probe = new Probe(game, found);
        var enemy = Scene.Require<EnemyBase>();
        // Read before the run starts, so that any later drop below it counts as the first hit.
        float health = enemy.hitPoints;
        probe.Frames("start screen");
        probe.Press("settings", "Settings/Open");
        probe.Press("settings closed", "Settings/Close");
        probe.Press("shop", "Start screen/Shop");
        probe.Press("shop's weapons", "Weapons");
        probe.Press("shop's pets", "Pets");
        probe.Press("shop's rares", "Rares");
        probe.Press("shop closed", "Shop/Close");
        probe.Press("upgrade", "Year/Buy");
        probe.Press("wheel", "Start screen/Wheel");
        probe.Press("wheel closed", "Wheel/No thanks");
        probe.Press("daily quests", "Quests");
        probe.Press("daily quests closed", "Close");
        // The reward is switched on inside the metered action, so the panel's appearance is
        // counted under this name.
        probe.Cause("daily reward", () =>
        {
            RemoteConfigData.I.dailyRewardOptions = new() { isEnabled = true };
            DailyRewardManager.I.ShowDailyRewardPanelIfCan();
        });
        probe.Press("daily reward claimed", "Claim");
        // Only the starting frame is metered here. With the default 90, the first shot could fall
        // under this name, and the wait for it would then end at once and note 0.
        probe.Cause("run started", game.StartRun, 1);
        probe.Until("shot", () => BusyRun.Shots > 0);
        // The gate stands at 30 and the wait ends beyond 32, so the frames in which the crowd
        // passes it are included; the enemy is further on, at 80.
        probe.Until("gate", () => game.CrowdPosition.Z > GateAt + 2);
        probe.Until("hit", () => enemy.hitPoints < health || enemy.isDead);
        probe.Cause("win", GameControl.I.Win, 240);
        probe.Press("multiplier", "Win/Continue", 240);
        probe.Press("next level", "Multiplier/No thanks", 120);
        probe.Cause("run started again", game.StartRun);
        probe.Cause("lose", GameControl.I.Fail, 240);
    }

    private void Chests()
    {
        using var game = Collecting.AtLevel(6, new GameSetup { Content = content, Save = { ["collectedKeyCount"] = 2 } });
        var probe = new Probe(game, found);
        game.StartRun();
        // The save already holds 2 keys; one more is announced before the win, which is then
        // expected to lead to the chest room.
        ChestManager.onKeyCollectedOnLevel?.Invoke(new Node("Key"));
        probe.Cause("chest room", GameControl.I.Win, 300);
        probe.Press("chest opened", "Chest 4");
    }

    private void Village()
    {
        var states = """[{"id":"1","level":4},{"id":"2","level":0}]""";
        using var game = new TestGame(new GameSetup { Content = content, Settings = { ["ConstructionDataStates"] = states } });
        var probe = new Probe(game, found);
        probe.Press("village", "Village");
        probe.Press("village's building", "Build");
    }

    private void Islands()
    {
        using var game = new TestGame(Islander.Veteran(gold: 6000) with { Content = content });
        var probe = new Probe(game, found);
        probe.Frames("start screen with islands");
        probe.Press("island map", "Map", 120);
        probe.Press("island's building", "Island screen/Build");
        probe.Press("islands overview", "Islands");
        probe.Press("return to the map", "Back to the map");
        game.FillBalloon();
        probe.Press("attack", "Island screen/Attack", 240);
        probe.Press("strike", "Strike", 200);
    }

    /// <summary>Meters every frame of a game, and keeps the worst of those that follow each thing it does.</summary>
    private sealed class Probe(TestGame game, List<(string What, double Ms)> found)
    {
        private readonly FrameMeter meter = new(game);

        public void Frames(string what) => Cause(what, null);

        /// <summary>
        /// The cause goes with the first metered step and counts as one of the frames: 90 means
        /// that step and 89 more, and 1 means that step alone. Zero would make the range in Steps
        /// negative and throw.
        /// </summary>
        public void Cause(string what, Action? cause, int frames = Watched) =>
            Note(what, [meter.Step(cause), .. Steps(frames - 1)]);

        public void Until(string what, Func<bool> condition)
        {
            List<Frame> seen = [];
            // The condition is tested before each step, so one that already holds meters nothing.
            // After 60 × 90 = 5400 frames without it, the wait fails.
            while (!condition())
                seen.Add(seen.Count < 60 * Watched ? meter.Step() : throw new HarnessException($"No {what} came."));
            Note(what, seen);
        }

        /// <summary>Waits for the control, and taps it as <see cref="TestHost.Tap"/> does, metering each frame.</summary>
        public void Press(string what, string name, int frames = Watched)
        {
            List<Frame> seen = [];
            // Frames spent waiting, at most 600, are kept in the result, so a slow frame before
            // the control is ready also counts under this name.
            while (!game.CanPress(name))
                seen.Add(seen.Count < 10 * 60 ? meter.Step() : throw new HarnessException($"\"{name}\" could never be pressed."));

            var point = game.Pressable(name).ScreenPosition;
            // Both events are posted before the next step, and Tap itself is not called because it
            // would step the game without the meter.
            game.Host.Input.Post(new InputEvent.PointerDown(point));
            game.Host.Input.Post(new InputEvent.PointerUp(point));
            Note(what, [.. seen, .. Steps(frames)]);
        }

        private List<Frame> Steps(int frames) => [.. Enumerable.Range(0, frames).Select(_ => meter.Step())];

        /// <summary>
        /// Max throws on an empty list, so a wait that took no frames is noted as 0.
        /// </summary>
        private void Note(string what, List<Frame> seen) => found.Add((what, seen.Count == 0 ? 0 : seen.Max(frame => frame.Ms)));
    }
}
