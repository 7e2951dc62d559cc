using Yearmarch.Game.Run.Crowd;

namespace Yearmarch.Game.Run.Bodies;

/// <summary>The parts that every member is made of, whichever its kind.</summary>
public readonly record struct BodyRig(
    StickMan StickMan, ModelRenderer Renderer, Animator Animator, BlobShadow Shadow, ParticleEffect LevelUp);
