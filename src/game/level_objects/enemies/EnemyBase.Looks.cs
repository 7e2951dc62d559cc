namespace Yearmarch.Game.LevelObjects.Enemies;

public abstract partial class EnemyBase
{
    private const float FlashInSeconds = 0.14f;
    private const float FlashOutSeconds = 0.11f;
    private const float BumpSeconds = 0.08f;

    /// <summary>Not quite opaque, so that the face still shows.</summary>
    private static readonly Color Grey = new(0.62f, 0.62f, 0.66f, 0.85f);

    /// <summary>Its outfits, by skin index. A boss has none: it keeps its own dress.</summary>
    public IReadOnlyList<SkinObjects> skinObjects = [];

    /// <summary>What the body fades to as it dies.</summary>
    public Color deathColor = Grey;

    private Tween? onHitSequence;

    /// <summary>Puts on the outfit of a skin index, or the latest that it has.</summary>
    public void WearSkin(int index) => skinObjects[Math.Min(index, skinObjects.Count - 1)].SetSkinActive(renderer, true);

    public void DisableSkins() => renderer.Wear(null);

    /// <summary>Only the body swells: the range in which the enemy notices the crowd must not.</summary>
    public void Bump()
    {
        var body = renderer.Node;
        body.KillTweens(complete: true);
        body.ScaleTo(body.LocalScale * 1.3f, BumpSeconds).Loops(2, LoopType.Yoyo);
    }

    /// <summary>Covers the body's own colours, as far as the colour's alpha says.</summary>
    public void SetBodyColor(Color c) => renderer.Flash = c;

    public virtual void AnimateBodyMaterial() => Tween.Over(this, 0, 1, 0.3f, SetBodyMaterialLerpAmount);

    public virtual void SetBodyMaterialLerpAmount(float t) => SetBodyColor(deathColor.WithAlpha(deathColor.A * t));

    /// <summary>A flash runs to its end, so that a body under steady fire blinks instead of looking dead.</summary>
    private void FlashBody()
    {
        if (onHitSequence is not { IsAlive: true })
        {
            onHitSequence = Tween.Sequence(this)
                .Append(Tween.Over(this, 0, 1, FlashInSeconds, ShowFlash))
                .Append(Tween.Over(this, 1, 0, FlashOutSeconds, ShowFlash))
                .Reusable();
        }
        else if (!onHitSequence.IsPlaying)
        {
            onHitSequence.Restart();
        }
    }

    private void ShowFlash(float strength) => SetBodyColor(Grey.Lighter(0.5f).WithAlpha(0.45f * strength));

    /// <summary>What an enemy wears in one age.</summary>
    public sealed record SkinObjects(Model skins)
    {
        public void SetSkinActive(ModelRenderer body, bool state) => body.Wear(state ? skins : null);
    }
}
