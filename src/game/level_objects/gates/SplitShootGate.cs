using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>Makes every member fire a spread, as soon as one of them touches it.</summary>
public sealed class SplitShootGate : GateBase, IInteractableWithFriendlyCharacter
{
    public void OnInteractWith(FriendlyCharacter friendlyCharacter)
    {
        GateWall.Shatter(Node);
        foreach (var body in BodyManager.I.bodies)
            body.AddStatusEffect(new SplitShotEffect());
    }
}
