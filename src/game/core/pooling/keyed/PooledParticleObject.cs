/*
 * Watches the particle effect on its node and recycles it in the late update where it changes from
 * playing to stopped. OnStart finds the pool by the prefab hash of the node's PoolObject; without
 * one, the effect recycles itself.
 */
namespace Jop.ObjectPooling;

/// <summary>Gives a pooled particle effect back to its pool when it has played out.</summary>
public sealed class PooledParticleObject : Component
{
    private Pool<ParticleEffect>? pool;
    private bool wasPlaying;

    private ParticleEffect Particles => field ??= Node.Require<ParticleEffect>();

    /// <summary>
    /// Being disabled in mid-play leaves this true, and the next use could then be recycled before
    /// it plays.
    /// </summary>
    protected override void OnEnable() => wasPlaying = false;

    protected override void OnStart()
    {
        if (Node.Get<PoolObject>() is { } stamp)
            pool = ObjectPooling.Instance.GetPool<ParticleEffect>(stamp.GetPrefabHashCode());
        else
            Log.Error("PooledParticle object could not get component PoolObject!");
    }

    protected override void OnLateUpdate()
    {
        bool hasStopped = wasPlaying && !Particles.IsPlaying;
        wasPlaying = Particles.IsPlaying;
        if (!hasStopped)
            return;

        if (pool is null)
            Particles.Recycle();
        else
            pool.Recycle(Particles);
    }
}
