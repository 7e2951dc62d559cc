using Game.Scripts.Behaviours.Characters;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

/// <summary>The line behind the last row of towers.</summary>
public sealed class TowerLevelEndFinishPoint : Component
{
    private bool isReached;

    /// <summary>Raised once a level, by the first member to cross.</summary>
    public static event Action? ConstructionReached;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is not { } member)
            return;

        member.TowerLevelEndPlayerWin();
        if (isReached)
            return;

        isReached = true;
        ConstructionReached?.Invoke();
    }
}
