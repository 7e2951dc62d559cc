/*
 * Checks when the signs above the crowd fade and how high they float. The tests read the highest
 * alpha among the calendar's renderers and the position of its year sign at chosen points before,
 * during and after an event. The distances matter: each reading is taken where the fade or the
 * jump should have begun or ended.
 */
using Save;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.Tests.Run.Crowd;

public sealed class CrowdSignsTests
{
    private static Node Calendar => Spawner.I.Node.Require<CrowdController>().calendar!;

    /// <summary>
    /// Takes the maximum, so a low value means that every renderer has faded; a single opaque one
    /// gives 1.
    /// </summary>
    private static float Alpha => Calendar.GetAllInChildren<Renderer>(includeInactive: true).Max(renderer => renderer.Alpha);

    [Fact]
    public void TheSignsStandBackWhileAGateValueComesUpBehindThemAndReturnForTheGate()
    {
        using var game = Crowds.Of(10, placements: Crowds.GateAt(30, "+5", -2.4f)).Running();
        game.SteerTo(-1.2f);
        game.RunTo(22);
        Assert.Equal(1, Alpha);

        game.RunTo(27);
        Assert.True(Alpha < 0.5f, $"The signs are at {Alpha} four steps before the gate.");

        // Half a unit past the gate plus 0.3 seconds leaves time to fade back in. The count of 10
        // + 5 proves the gate was really taken.
        game.RunTo(30.5f);
        game.Run(0.3f);
        Assert.Equal((15, 1f), (Spawner.I.GetCount(), Alpha));
    }

    [Fact]
    public void TheSignsRiseOverTheHeadsOfAJumpingCrowd()
    {
        using var game = Crowds.Of(8, placements: """{ "at": 40, "put": "jump_gap" }""").Running();
        var sign = Calendar.Find("Year")!;
        game.RunTo(30);
        // The resting height is read before the gap at 40, to be compared again after the landing.
        float rest = sign.Position.Y;
        game.RunTo(45);

        // Node positions are at the feet, so 1.7 is added to the highest jumper to reach the
        // heads.
        float heads = Spawner.I.activeObjects.Max(member => member.Node.Position.Y) + 1.7f;
        Assert.True(sign.Position.Y > heads, "The year sign is among the heads of the jump.");

        game.RunTo(56);
        Assert.Equal(rest, sign.Position.Y, 0.01f);
    }

    [Fact]
    public void ThePetCanBeSeenThroughTheSignsWhileItAimsFromBehindThem()
    {
        using var game = TestGame.Running(
            """{ "at": 40, "put": "enemy_bigEnemy" }""", new GameSetup { Remote = { ["PetOptions-v2"] = null } });
        SaveManager.I.SavePetClaimed(PetType.Dragon);
        SaveManager.I.SaveInUsePet(PetType.Dragon);
        Spawner.I.CheckPetBuy();
        game.Run(1);
        Assert.Equal(1, Alpha);

        // The high health keeps the enemy standing as a target while the pet charges.
        Scene.Require<BigEnemy>().SetHealth(1000);
        var pet = Scene.Require<PetController>();
        // Waits for a pet that has a target but no full charge, then allows half a second for the
        // fade to a partly transparent value.
        game.RunUntil(() => pet.currentTargetEnemy is not null && !pet.attackCharged);
        game.Run(0.5f);
        Assert.InRange(Alpha, 0.3f, 0.6f);
    }
}
