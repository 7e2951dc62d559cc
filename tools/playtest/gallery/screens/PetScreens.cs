/*
 * Pictures things picked up on the road, and then each pet in the middle of an attack. Pickups is
 * one run with stops at set distances. Attacks starts a new game per pet type and waits for the
 * pet's own state, since the moment of its strike cannot be told from a distance.
 */
using Save;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Pets;
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

internal static class PetScreens
{
    [Pictures]
    public static void Pickups(Studio studio)
    {
        using var game = TestGame.Running("""
            { "at": 8, "put": "gate", "gate": "+12" },
            { "at": 22, "put": "collectible_money_v2", "grid": [3, 2], "spacing": [2.5, 2.5] },
            { "at": 30, "x": 3, "put": "key" },
            { "at": 32, "x": -2.4, "put": "pet", "pet": "Dragon" },
            { "at": 42, "x": 2.4, "put": "weapon" }
            """, new() { Save = { ["levelCount"] = 12 }, Remote = { ["PetOptions-v2"] = null } });
        // The stops fall after the gate at 8, one past the front of the money at 22, and between
        // the pet at 32 and the weapon at 42.
        foreach (int distance in (int[])[15, 23, 35])
        {
            game.RunTo(distance);
            studio.Snap($"pickups-{distance}");
        }
    }

    [Pictures]
    public static void Attacks(Studio studio)
    {
        foreach (var type in Enum.GetValues<PetType>())
        {
            using var game = TestGame.Running("""
                { "at": 8, "put": "gate", "gate": "+8" },
                { "at": 52, "x": -3, "put": "enemy_bigEnemy" }
                """);
            // The pet must be saved as claimed and in use before CheckPetBuy, and only after that
            // can its controller be looked up in the scene.
            SaveManager.I.SavePetClaimed(type);
            SaveManager.I.SaveInUsePet(type);
            Spawner.I.CheckPetBuy();
            // So much health is meant to keep the target standing until the picture is taken.
            Scene.Require<BigEnemy>().SetHealth(500);
            var pet = Scene.Require<PetController>();
            // A target together with a spent charge means that the attack has just begun; the
            // short wait after it depends on whether the pet has an attack animation.
            game.RunUntil(() => pet.currentTargetEnemy is not null && !pet.attackCharged);
            game.Run(pet.selectedPet.hasAttackAnim ? 0.33f : 0.12f);
            studio.Snap($"pet-{type}");
        }
    }
}
