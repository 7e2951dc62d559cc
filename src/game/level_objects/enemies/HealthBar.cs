namespace Game.Scripts.UI;

/// <summary>The bar above a wounded enemy. What a hit took stays lit for a moment behind what is left.</summary>
public sealed class HealthBar : Component
{
    private const float DrainSeconds = 0.3f;

    /// <summary>Each fill grows from its node's origin, and is full at scale 1.</summary>
    public required Node healthFillImage, damageFillImage;

    private float drainRate;

    public bool isInitialized { get; private set; }

    public float Health { get => healthFillImage.LocalScale.X; private set => healthFillImage.LocalScale = new(value, 1, 1); }

    private float Trail { get => damageFillImage.LocalScale.X; set => damageFillImage.LocalScale = new(value, 1, 1); }

    public void Initialize()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        Health = Trail = 1;
        Node.SetActive(true);
    }

    /// <param name="amount">The share of the health that is left.</param>
    public void Damage(float amount)
    {
        Health = Scalar.Clamp01(amount);
        drainRate = MathF.Abs(Trail - Health) / DrainSeconds;
    }

    public void Hide() => Node.SetActive(false);

    public void Dispose()
    {
        Health = Trail = 1;
        isInitialized = false;
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Current is { } camera)
            Node.Rotation = camera.Node.Rotation;

        Trail = Scalar.MoveTowards(Trail, Health, drainRate * Time.Delta);
        if (Trail <= 0)
            Hide();
    }
}
