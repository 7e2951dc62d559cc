using MetaProgression.Onboarding.States;
using Yearmarch.Game.Meta.Config;
using Yearmarch.Game.Meta.Islands;

namespace Yearmarch.Harness;

/// <summary>Plays the island meta by pointer.</summary>
public static class Islander
{
    private static readonly string[] TutorialSteps =
    [
        nameof(MetaMapButtonOnboarding), nameof(MainBuildingBuild), nameof(MainBuildingReturnToLevel),
        nameof(MetaAttackMapButtonOnboarding), nameof(RecruitSoldiers), nameof(FlyTheBalloon), nameof(TapToDestroyBuilding),
    ];

    /// <summary>What the tutorial asks the player to press, in order.</summary>
    public static readonly string[] TutorialPresses =
        ["Map", "Tap to build!", "Close the map", "Map", "Send the soldiers!", "Island screen/Attack", "keep/Strike"];

    public static MetaProgression.MetaProgression Meta => MetaProgression.MetaProgression.I;

    /// <summary>A player at the level at which the tutorial begins.</summary>
    public static GameSetup Newcomer(MetaAttackType mode = MetaAttackType.DestroyTown) => new()
    {
        OffersIslands = true,
        Save = { ["levelCount"] = 4, ["rate_us_asked"] = true },
        Remote = { ["MetaAttackOptions"] = OptionsFor(mode) },
    };

    public static MetaAttackOptions OptionsFor(MetaAttackType mode) => new() { metaAttackType = $"{mode}" };

    /// <summary>A player who is past the tutorial, with nothing built yet.</summary>
    public static GameSetup Veteran(int gold = 0, MetaAttackType mode = MetaAttackType.DestroyTown)
    {
        var setup = Newcomer(mode);
        (setup.Save["Gold"], setup.Save["mapButtonEnabled"], setup.Save["metaAttackHappened"]) = (gold, true, true);
        foreach (string step in TutorialSteps)
            setup.Save[$"MetaOnboarding_{step}"] = StateStatus.Completed;
        return setup;
    }

    extension(TestGame game)
    {
        /// <summary>Makes the first presses of the tutorial, each when it is asked for.</summary>
        public void FollowTutorial(int presses)
        {
            foreach (string control in TutorialPresses.Take(presses))
            {
                game.RunUntil(() => game.CanPress(control) && (control != "Map" || game.IsShown("Tutorial hand")), what: control);
                game.Press(control);
            }
        }

        /// <summary>Lets the tutorial pass its completed steps, then presses the map button.</summary>
        public void OpenMap()
        {
            game.Run(0.3f);
            game.PressWhenReady("Map");
            game.Step(2);
        }

        public void BuyBuildings(int count)
        {
            for (int i = 0; i < count; i++)
            {
                game.Press("Island screen/Build");
                game.Run(0.3f);
            }
        }

        /// <summary>Sends whoever is ready, again and again, until the balloon is full.</summary>
        public void FillBalloon() => game.RunUntil(
            () =>
            {
                game.Run(1);
                if (game.Pressable().Find(control => control.Node.Name is "Send" or "Send the soldiers!") is { } send)
                    game.Press(send);
                return Meta.metaUIManager.CanAttack();
            },
            seconds: 2);

        /// <summary>Fills the balloon and flies it, up to the moment at which the attack begins.</summary>
        public void FlyToAttack()
        {
            game.FillBalloon();
            game.PressWhenReady("Island screen/Attack");
            game.Run(3.1f);
        }

        /// <summary>Strikes the standing buildings of a town, all but the first for a video, up to the victory panel.</summary>
        public void RazeTown()
        {
            game.PressWhenReady("Strike");
            game.Run(4);
            if (game.IsShown("Victory"))
                return;

            game.PressWhenReady("Attack again");
            game.WatchAdvert();
            game.RazeTown();
        }

        public void AimAway() => game.Drag(new Vector2(540, 1400), new Vector2(1070, 1900));

        public void LoseBattle()
        {
            game.AimAway();
            game.RunUntil(() => game.CanPress("Try again"));
        }

        /// <summary>Keeps the crosshair on the foremost enemy until the battle is won or lost.</summary>
        public void FightBattle() => game.RunUntil(
            () =>
            {
                var battle = Meta.metaAttackShootManager;
                if (battle.spawnedEnemies.MinBy(enemy => enemy.Position.Z) is { } foremost)
                {
                    var target = Meta.metaHitCamera.WorldToCanvas(foremost.Position + Vector3.Up);
                    var way = target - battle.aimMovement.aim.ScreenPosition;
                    game.Drag(Display.Size / 2, Display.Size / 2 + way / battle.aimMovement.moveSensivity, frames: 4);
                }

                return battle.enemiesInBattle == 0 || game.IsShown("Defeat");
            });
    }
}
