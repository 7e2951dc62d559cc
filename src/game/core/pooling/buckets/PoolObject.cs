namespace Yearmarch.Game.Core.Pooling;

/// <summary>A component that can give its object back to <see cref="PoolSystem"/> a set time after it is enabled.</summary>
public class PoolObject : Component, IPoolObject
{
    public bool autoDestroyWithTime;
    public float time = 1;

    // A deadline and not a routine: hundreds of shots a second must not allocate.
    private float returnAt = float.PositiveInfinity;

    protected override void OnEnable() => StartAutoDestroyRoutine();

    protected override void OnLateUpdate()
    {
        if (Time.Elapsed >= returnAt)
            PoolSystem.DestroyPool(this);
    }

    protected void StartAutoDestroyRoutine() => returnAt = autoDestroyWithTime ? Time.Elapsed + time : float.PositiveInfinity;
}
