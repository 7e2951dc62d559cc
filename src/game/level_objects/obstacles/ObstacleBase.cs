using Game.Scripts.Behaviours.Characters;
using Tracking;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A danger on the road, which counts the members lost on it and reports them once the crowd has passed.</summary>
public abstract class ObstacleBase : LevelObjectBase
{
    private const float PassedDistance = 15;

    /// <summary>The members lost since the last report.</summary>
    public int numberOfLossMan;

    /// <summary>A report is waiting.</summary>
    public bool firstCharacterDeath;

    public void OnCharacterDied()
    {
        numberOfLossMan++;
        if (firstCharacterDeath)
            return;

        firstCharacterDeath = true;

        // The wait runs on the crowd: a barrel or a bank is gone long before the crowd has passed.
        Spawner.I.StartRoutine(ReportWhenPassed(Node.Name, Node.Position));
    }

    public void SendObstacleHitEvent(int numberOfLossMan, string obstacleName) =>
        Tracker.I.ObstacleHitEvent(numberOfLossMan, obstacleName);

    public void ResetEventSender() => (numberOfLossMan, firstCharacterDeath) = (0, false);

    /// <summary>Kills a member that has touched it, and counts the loss.</summary>
    protected void Strike(FriendlyCharacter member, string reason)
    {
        if (member.isDead)
            return;

        OnCharacterDied();
        member.SetDeathDetails(reason, Node.Position);
        member.Die();
    }

    private IEnumerator<Wait> ReportWhenPassed(string name, Vector3 place)
    {
        while (firstCharacterDeath)
        {
            yield return Wait.Seconds(1);
            if (Vector3.Distance(Spawner.I.Node.Position, place) < PassedDistance)
                continue;

            SendObstacleHitEvent(numberOfLossMan, name);
            ResetEventSender();
        }
    }
}
