using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A blade that swings across the road and kills the members that it meets.</summary>
public sealed class AxeObstacle : ObstacleBase
{
    public float swingDuration;

    /// <summary>The far end of the swing, in degrees; the near end is how the blade was built.</summary>
    public Vector3 targetRotation;

    public bool _animate = true;
    public Cue? strike;

    private Vector3 restRotation;

    protected override void OnCreate() => restRotation = Node.LocalEuler;

    protected override void OnEnable()
    {
        if (!_animate)
            return;

        Node.LocalEuler = restRotation;
        Tween.Sequence(this)
            .Append(Node.LocalRotateTo(targetRotation, swingDuration).Eased(Ease.InOutSine))
            .Append(Node.LocalRotateTo(restRotation, swingDuration).Eased(Ease.InOutSine))
            .Forever();
    }

    protected override void OnDisable() => KillTweens();

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is not { } member)
            return;

        strike?.Play();
        Strike(member, Node.Name);
    }
}
