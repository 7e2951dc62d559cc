/*
 * Fires cannons that throw enemies or friends in front of the crowd. The first test goes through a
 * button and a whole encounter, from the press to the changed size of the crowd; the second breaks
 * off the firing with a retry and looks for leftovers.
 */
using Game.Scripts.Behaviours;
using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.LevelObjects.Obstacles;
using Yearmarch.Game.Run.Crowd;
using static Yearmarch.Game.Tests.LevelObjects.Enemies.Encounters;

namespace Yearmarch.Game.Tests.LevelObjects.Cannons;

public sealed class CannonTests
{
    private const string Button = """{ "at": 20, "put": "button", "button": ["gun"] }""";

    [Theory]
    [InlineData("cannon_enemy", -3)]
    [InlineData("cannon_friend", 3)]
    public void ACannonThrowsThreeIntoThePathOfTheCrowdAndVanishes(string kind, int change) =>
        Twice($"{Button}, {Put(kind, 90, "\"uid\": \"gun\"")}", members: 20, game =>
        {
            var cannon = Scene.Require<CharacterThrowerCannon>();
            // The button stops being interactable once pressed, which marks the moment the cannon
            // is told to fire.
            game.RunUntil(() => !Scene.Require<NewButton>().interactable);
            game.Run(0.2f);
            Assert.NotEqual("Idle", cannon.Node.GetInChildren<Animator>()?.State);

            // A second press while it fires changes nothing.
            cannon.OnButtonClicked();
            game.Run(3.5f);

            var thrown = Scene.FindAll<Component>().Where(component => component is ICanBeThrown).ToList();
            Assert.Equal(3, thrown.Count);
            var aim = cannon.Node.ToWorld(Vector3.Forward * 20);
            Assert.All(thrown, one => Assert.InRange(Vector3.Distance(one.Node.Position, aim), 0, 1.1f));
            Assert.Equal("Gone", cannon.Node.GetInChildren<Animator>()?.State);

            game.RunTo(85);
            // Three enemies take the crowd from 20 to 17; three friends bring it to 23.
            Assert.Equal(20 + change, Spawner.I.GetCount());
        });

    [Fact]
    public void ACannonThatIsFiringAsTheLevelEndsIsSilentInTheNext()
    {
        using var game = TestGame.Running(Put("cannon_enemy", 70));
        Scene.Require<EnemyThrowerCannon>().InvokeBehaviour();
        // The retry comes half a second into the firing; an enemy thrown late would turn up in the
        // two seconds that follow it.
        game.Run(0.5f);
        game.Retry();
        game.Run(2);

        Assert.Empty(Scene.FindAll<NewBasicEnemy>());
    }
}
