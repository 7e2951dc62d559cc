using Jop.ObjectPooling;
using Yearmarch.Game.LevelGeneration.Pools;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The number that rises from a hit enemy and fades. It moves itself, so that a hit allocates nothing.</summary>
public sealed class DamageNumber : Component
{
    private const float Seconds = 0.9f;
    private const float GrowSeconds = 0.21f;
    private const float Rise = 0.72f;
    private const float StartScale = 0.3f;
    private const float FullScale = 0.6f;
    private const float DigitWidth = 0.55f;
    private const float LineHeight = 0.8f;

    /// <summary>How much nearer to the eye a number is drawn than the enemy that it belongs to.</summary>
    private const float Pull = 4;

    /// <summary>Where a number may stand, as columns and lines from the point of the hit, the best first.</summary>
    private static readonly Vector2[] Places = [new(0, 0), new(-1, 0.5f), new(1, 0.5f), new(0, 1.2f)];

    private static readonly List<DamageNumber> Showing = [];

    public required WorldText label;

    private Vector3 origin;
    private float age;

    /// <summary>The shots of a volley land together, so a number for which there is no room is left out.</summary>
    public static void Show(float damage, Vector3 position)
    {
        int value = Scalar.RoundToInt(damage);
        if (FindRoom(position + Vector3.Up * LineHeight / 2, WidthOf(value)) is not { } place)
            return;

        var template = EnemyTemplates.DamageHitText;
        PoolManager.Instance.TryGetPool<Pool<DamageNumber>>(template.Name, out var pool);
        var number = pool?.Spawn() ?? template.Instantiate();
        number.label.SetNumber(value);
        number.origin = place;
        number.Pose(0);
        Showing.Add(number);
    }

    protected override void OnUpdate()
    {
        if (age < Seconds)
            Pose(age + Time.Delta);
        else if (this.IsPooled())
            this.Recycle();
        else
            Node.Destroy();
    }

    protected override void OnDisable() => Showing.Remove(this);

    private static float WidthOf(int value) => DigitWidth * (MathF.Floor(MathF.Log10(Math.Max(value, 1))) + 1.5f);

    private static Vector3? FindRoom(Vector3 position, float width)
    {
        var (right, up) = Camera.Current?.Node is { } eye ? (eye.Right, eye.Up) : (Vector3.Right, Vector3.Up);
        foreach (var offset in Places)
        {
            var place = position + right * (offset.X * width) + up * (offset.Y * LineHeight);
            if (IsClear(place))
                return place;
        }

        return null;

        bool IsClear(Vector3 place)
        {
            foreach (var other in Showing)
            {
                var gap = other.origin - place;
                if (MathF.Abs(Vector3.Dot(gap, right)) < width * 0.9f && MathF.Abs(Vector3.Dot(gap, up)) < LineHeight)
                    return false;
            }

            return true;
        }
    }

    private void Pose(float time)
    {
        age = time;
        float progress = Scalar.Clamp01(age / Seconds);
        var place = origin + Vector3.Up * (Rise * Ease.OutQuad.At(progress));
        float scale = float.Lerp(StartScale, FullScale, Ease.OutQuad.At(Scalar.Clamp01(age / GrowSeconds)));

        // Drawn nearer along the line of sight, and smaller by as much, a number looks the same but stands in front of the
        // gate that an enemy carries or walks through, which would cut or veil it.
        if (Camera.Current?.Node is { } eye && Vector3.Distance(eye.Position, place) is > 2 * Pull and var distance)
        {
            place = Vector3.Lerp(place, eye.Position, Pull / distance);
            scale *= 1 - Pull / distance;
        }

        Node.Position = place;
        Node.LocalScale = new Vector3(scale);
        label.Alpha = 1 - Ease.InQuint.At(progress);
    }
}
