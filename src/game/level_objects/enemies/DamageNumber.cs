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

    public required WorldText label;

    private Vector3 origin;
    private float age;

    public static void Show(float damage, Vector3 position)
    {
        var template = EnemyTemplates.DamageHitText;
        PoolManager.Instance.TryGetPool<Pool<DamageNumber>>(template.Name, out var pool);
        var number = pool?.Spawn() ?? template.Instantiate();
        number.label.SetNumber(Scalar.RoundToInt(damage));

        // The shots of a volley land together, and their numbers would hide each other.
        number.origin = position + new Vector3(Chance.Cosmetic.Range(-0.7f, 0.7f), Chance.Cosmetic.Range(0.4f, 0.9f), 0);
        number.Pose(0);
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

    private void Pose(float time)
    {
        age = time;
        float progress = Scalar.Clamp01(age / Seconds);
        Node.Position = origin + Vector3.Up * (Rise * Ease.OutQuad.At(progress));
        Node.LocalScale = new Vector3(float.Lerp(StartScale, FullScale, Ease.OutQuad.At(Scalar.Clamp01(age / GrowSeconds))));
        label.Alpha = 1 - Ease.InQuint.At(progress);
    }
}
