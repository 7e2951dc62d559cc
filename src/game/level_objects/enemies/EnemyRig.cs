using Game.Scripts.UI;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The parts that every enemy's template puts together.</summary>
public sealed record EnemyRig(
    ModelRenderer Renderer,
    Animator Animator,
    BlobShadow Shadow,
    BoxCollider Collider,
    NavigationAgent Agent,
    EnemyRange Range,
    HealthBar HealthBar,
    ParticleEffect LevelUp,
    ParticleEffect Puff,
    ParticleEffect Money);
