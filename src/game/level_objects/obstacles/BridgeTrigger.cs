/*
 * Gives a member that touches the trigger a tenth of a second, then plays the cue and drops it.
 * Each contact starts its own routine, and leaving the trigger does not stop it.
 */
using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.Core.Contacts;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>The empty air beside a bridge: a member that steps into it falls.</summary>
public sealed class BridgeTrigger : Component
{
    public required Cue falling;

    public IEnumerator<Wait> DeathDelay(Node t)
    {
        yield return Wait.Seconds(0.1f);
        // Checked after the wait, because the member may have died or been switched off meanwhile.
        if (t.IsActive && t.Get<FriendlyCharacter>() is { isDead: false } member)
        {
            falling.Play();
            member.Fall();
        }
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Character)
            StartRoutine(DeathDelay(other.Node));
    }
}
