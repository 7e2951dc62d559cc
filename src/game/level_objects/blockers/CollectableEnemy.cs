/*
 * Brings a captive to the crowd in one of two ways. SetRun lets OnUpdate step it towards the
 * crowd; Fly throws it, Land waits for the animation's landing event, and OnLand settles it facing
 * the crowd. In both cases a member's touch hides it and adds one to the crowd.
 */
using Game.Scripts.Behaviours;
using Game.Scripts.Behaviours.Characters;
using Jop.Interfaces;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Blockers;

/// <summary>A captive ally, freed from a cage or thrown onto the road, who joins the crowd at a touch.</summary>
public sealed class CollectableEnemy : LevelObjectBase, IRecycleCallbackReceiver, IInteractableWithFriendlyCharacter, ICanBeThrown
{
    public const float Scale = 1.1f;

    /// <summary>How far it runs in a frame.</summary>
    private const float Step = 0.4f;

    public required Animator _animator;
    public required AnimationEventTriggering _animationEventTriggering;
    public bool isRunning;

    private static Vector3 CrowdPosition => Spawner.I.Node.Position;

    public void SetRun()
    {
        // Leaves the cage's node, so that what happens to the cage no longer carries it along.
        Node.SetParent(null);
        _animator.Play("Run");
        isRunning = true;
    }

    public void Fly(Vector3 position)
    {
        _animator.SetTrigger("Fly");
        // The jump ends half a unit up, and OnLand takes the rest down to local height 0.
        Node.JumpTo(position + Vector3.Up * 0.5f, 4, 1, 1.3f).Eased(Ease.Linear).OnComplete(Land);
    }

    public void Land()
    {
        _animator.SetBool("IsLanding", true);
        // Subscribed only on arrival, so a landing event during the flight does nothing.
        _animationEventTriggering.OnLand += OnLand;
    }

    public void OnLand()
    {
        _animationEventTriggering.OnLand -= OnLand;
        Node.LocalMoveY(0, 0.1f);
        // The height is dropped from the direction, so it turns without tilting.
        Node.RotateTo(Quaternion.Looking((CrowdPosition - Node.Position).WithY(0)).ToEuler(), 0.5f);
    }

    public void OnInteractWith(FriendlyCharacter friendlyCharacter)
    {
        Node.SetActive(false);
        Device.Current.Vibrate(Haptic.Soft);
        Spawner.I.AddNewStack(1, Vector3.Zero, false);
        SoundManager.onCollectAlly?.Invoke();
    }

    public void OnRecycle()
    {
        isRunning = false;
        _animator.Play("Wawe");
        _animator.SetBool("IsLanding", false);
        // If it is recycled while waiting to land, the handler would remain and run twice at the
        // next landing. Removing one that is not there does nothing.
        _animationEventTriggering.OnLand -= OnLand;
        Node.LocalScale = new Vector3(Scale);
    }

    protected override void OnUpdate()
    {
        if (!isRunning)
            return;

        Node.Position = Node.Position.MovedTowards(CrowdPosition, Step);
        Node.LookAt(CrowdPosition);
    }

    protected override void OnDestroy() => _animationEventTriggering.OnLand -= OnLand;
}
