namespace Yearmarch.Engine.Tweens;

/// <summary>Tweens of a node's placement. Each has the node as its target.</summary>
public static class NodeTweens
{
    private const int X = 0, Y = 1, Z = 2;

    extension(Node node)
    {
        public Tween MoveTo(Vector3 end, float duration) =>
            Tween.To(node, () => node.Position, v => node.Position = v, end, duration);

        public Tween MoveX(float end, float duration) => MoveAxis(node, X, end, duration);

        public Tween MoveY(float end, float duration) => MoveAxis(node, Y, end, duration);

        public Tween MoveZ(float end, float duration) => MoveAxis(node, Z, end, duration);

        public Tween LocalMoveTo(Vector3 end, float duration) =>
            Tween.To(node, () => node.LocalPosition, v => node.LocalPosition = v, end, duration);

        public Tween LocalMoveX(float end, float duration) => LocalMoveAxis(node, X, end, duration);

        public Tween LocalMoveY(float end, float duration) => LocalMoveAxis(node, Y, end, duration);

        public Tween LocalMoveZ(float end, float duration) => LocalMoveAxis(node, Z, end, duration);

        public Tween ScaleTo(Vector3 end, float duration) =>
            Tween.To(node, () => node.LocalScale, v => node.LocalScale = v, end, duration);

        public Tween ScaleTo(float end, float duration) => node.ScaleTo(new Vector3(end), duration);

        /// <summary>Turns to Euler angles, each the short way round; a relative tween turns by them, however far.</summary>
        public Tween RotateTo(Vector3 degrees, float duration) =>
            new TurnTween(node, () => node.Euler, v => node.Euler = v, degrees, duration);

        /// <inheritdoc cref="RotateTo"/>
        public Tween LocalRotateTo(Vector3 degrees, float duration) =>
            new TurnTween(node, () => node.LocalEuler, v => node.LocalEuler = v, degrees, duration);

        /// <summary>Moves to a world position in arcs of the given height.</summary>
        public Tween JumpTo(Vector3 end, float height, int jumps, float duration) => new ValueTween<Vector3>(
            node, () => node.Position, v => node.Position = v, end, duration,
            (from, to, t) => Vector3.Lerp(from, to, t) + Vector3.Up * height * Arc(t * jumps % 1), Vector3.Add)
            .Eased(Ease.Linear);

        /// <summary>Springs out by <paramref name="punch"/> and settles; elasticity scales the swing the other way.</summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble(node, () => node.LocalScale, v => node.LocalScale = v, punch, duration, vibrato, elasticity);

        /// <inheritdoc cref="PunchScale"/>
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble(node, () => node.LocalPosition, v => node.LocalPosition = v, punch, duration, vibrato, elasticity);

        /// <summary>Swings to both sides by up to <paramref name="degrees"/>, fading out.</summary>
        public Tween ShakeRotation(Vector3 degrees, float duration, int vibrato = 10) =>
            Wobble(node, () => node.LocalEuler, v => node.LocalEuler = v, degrees, duration, vibrato, 1);
    }

    private static Tween MoveAxis(Node node, int axis, float end, float duration) =>
        Tween.To(node, () => node.Position[axis], v => node.Position = node.Position.WithElement(axis, v), end, duration);

    private static Tween LocalMoveAxis(Node node, int axis, float end, float duration) => Tween.To(
        node, () => node.LocalPosition[axis], v => node.LocalPosition = node.LocalPosition.WithElement(axis, v), end, duration);

    private static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>Swings <paramref name="vibrato"/> times a second, and at least once, ending where it began.</summary>
    private static Tween Wobble(
        Node node, Func<Vector3> get, Action<Vector3> set, Vector3 offset, float duration, int vibrato, float elasticity)
    {
        int swings = Math.Max(1, (int)(vibrato * duration) - 1);
        return new ValueTween<Vector3>(node, get, set, offset, duration, (rest, _, t) => rest + offset * Swing(t), Vector3.Add)
            .Eased(Ease.Linear);

        float Swing(float t)
        {
            float wave = MathF.Sin(t * swings * MathF.PI) * (1 - MathF.Floor(t * swings) / swings);
            return wave < 0 ? wave * elasticity : wave;
        }
    }
}
