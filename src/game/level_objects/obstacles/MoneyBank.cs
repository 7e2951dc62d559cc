using Game.Scripts.Behaviours.Characters;
using Managers;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A block of money that pays out when it is shot, or when a member dies on it.</summary>
public sealed class MoneyBank : ObstacleBase, IDamageable
{
    private const float Toss = 5;
    private const int MostSpin = 10;

    public int moneyAmount;

    /// <summary>The bundle that flies up from it.</summary>
    public required Template<DebrisBody> money;

    public required Effect particle;
    public required Collider collider;
    public required Cue payout;

    /// <summary>Whether shots count.</summary>
    public bool isActive = true;

    public void Hit() => TakeDamge();

    /// <summary>A bank has no health to lose: only its payout ends it.</summary>
    public void Die()
    {
    }

    public void TakeDamge()
    {
        if (isActive)
            SpawnMoney(Node.Position);
    }

    public void SpawnMoney(Vector3 hitPos)
    {
        // It lasts to the end of the frame, in which more shots may arrive.
        if (!collider.Enabled)
            return;

        collider.Enabled = false;
        Device.Current.Vibrate(Haptic.Soft);
        UIManager.I.IncreaseScore(moneyAmount, "");
        payout.Play();
        particle.Play(hitPos);
        TossBundle();
        Node.Destroy();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is not { } member)
            return;

        Strike(member, Node.Name);
        SpawnMoney(Node.Position);
    }

    private void TossBundle()
    {
        var bundle = money.Instantiate(Node.Position, Quaternion.Identity);
        bundle.AddImpulse(Vector3.Up * Toss);
        bundle.AddAngularImpulse(new Vector3(Spin(), Spin(), Spin()));

        var look = bundle.Node.Require<ModelRenderer>();
        Tween.Delay(bundle, 0.5f, () =>
            Tween.Over(bundle, 1, 0, 1.5f, alpha => look.Alpha = alpha).OnComplete(() => bundle.Node.Destroy()));

        static int Spin() => Chance.Cosmetic.Range(-MostSpin, MostSpin);
    }
}
