/*
 * Checks a running test game for faults and hands them to Findings, each with the seed, time and
 * level at which it was seen. AfterFrame expects one call per physics step, since Seconds is
 * worked out from its count. Errors are gathered in any scene, balances only in the game scene,
 * and the remaining checks there on every tenth frame. The caller reports crashes and stuck visits
 * itself.
 */
using Managers;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Flow;
using Yearmarch.Game.Run.Movement;
using Yearmarch.Game.Scenes;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Monkeys;

/// <summary>Looks over a monkey's shoulder: notes the screens, and whatever must never be.</summary>
internal sealed class Watch(TestGame game, int seed, Findings findings)
{
    private const int FramesBetweenLooks = 10;

    /// <summary>How the game rightly reports a service that the monkey has made fail.</summary>
    private static readonly string[] Provoked = ["AudioAdError", "KVAdvertisementManager is not initialized"];

    private readonly DrawList drawList = new([.. Atlas.Characters.Select(_ => 0.6f)]);
    private int frames;

    /// <summary>Game time since the visit began, over all restarts.</summary>
    public float Seconds => frames * Time.PhysicsStep;

    private string Occasion => $"seed {seed} at {Seconds:F0} s, level {LevelManager.SavedLevelCount} "
        + $"({Scene.Find<LevelGenerationManager>()?.CurrentLevelID})";

    public void AfterFrame()
    {
        frames++;
        CollectErrors();
        if (Scene.BuildIndex != GameScene.BuildIndex)
            return;

        CheckBalances(UIManager.I);
        if (frames % FramesBetweenLooks != 0)
            return;

        NoteScreens(UIManager.I);
        // The length is not finite as soon as one coordinate is not, so a single test covers them
        // all.
        if (!float.IsFinite(MovementController.I.Node.Position.Length()))
            findings.AddError(Occasion, "The crowd is nowhere.");
        // The collected list is not read here; drawing is exercised for the exceptions and logged
        // errors it may bring.
        foreach (var camera in game.Host.Graphics.VisibleCameras)
            game.Host.Graphics.Collect(camera, drawList);
    }

    public void CollectErrors()
    {
        foreach (var error in game.Log.Errors.Where(error => !Provoked.Any(error.StartsWith)))
            findings.AddError(Occasion, error);

        // Cleared only after the loop, whose lazy query reads this same list; each logged error is
        // thus reported once.
        game.Log.Errors.Clear();
    }

    public void ReportCrash(Exception error) => findings.AddError(Occasion, $"{error}");

    public void ReportStuck() => findings.AddStuck(
        Occasion,
        $"{UIManager.I.state}, crowd at {game.CrowdPosition}, time scale {Time.Scale}, "
        + $"texts [{string.Join(", ", game.Texts().Take(20))}], "
        + $"controls [{string.Join(", ", game.Pressable().Select(control => control.Node.Name))}]");

    /// <summary>A screen is whatever lays a sheet over the whole play area, or else what the game is doing.</summary>
    private void NoteScreens(UIManager ui)
    {
        // A sheet called Backdrop goes by its parent's name, so a Backdrop under Shop in the root
        // Canvas is noted as Canvas/Shop.
        var sheets = game.Host.Ui.ShownWidgets().OfType<Image>().Where(image => image is { BlocksPointer: true } and not Control)
            .ToList().Where(image => image.LaidOutSize == Display.Size)
            .Select(image => $"{image.Node.Root.Name}/{(image.Node.Name == "Backdrop" ? image.Node.Parent : image.Node)?.Name}");
        var control = GameControl.I;
        string bare = control is { isLevelStarted: true, isLevelEnded: false } ? "Run" : $"{control.gameState}/{ui.state}";
        // The bare state counts only when no sheet was found.
        findings.Screens.UnionWith(sheets.DefaultIfEmpty(bare));
    }

    private void CheckBalances(UIManager ui)
    {
        var wallet = ui.score;
        if (wallet is { progressingScore: >= 0, gold: >= 0 })
            return;

        // The developers' tools take money whether or not it is there.
        if (wallet.gold < 0 || !(game.IsShown("Console/Sheet") || game.IsShown("QA panel")))
            findings.AddError(Occasion, $"A balance is negative: {wallet.progressingScore} money, {wallet.gold} gold.");

        // Debts are made good even when excused, so one debt is not reported again each frame.
        // Money is rounded up to whole units: at -2.5 it asks for 3.
        wallet.IncreaseScore((int)MathF.Ceiling(MathF.Max(0, -wallet.progressingScore)));
        wallet.IncreaseGold((int)MathF.Max(0, -wallet.gold));
    }
}
