using Game.Scripts.Behaviours.Characters;

namespace Yearmarch.Game.Run.Bodies;

/// <summary>Passes the release of the throw animation on to the member that throws.</summary>
public sealed class ThrowFromParent : Component
{
    public required FriendlyCharacter CharacterBody;

    public void Throw() => CharacterBody.ShootStraight();
}
