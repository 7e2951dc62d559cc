/*
 * Pays the player for money lying on the road. A touch by a friendly character starts
 * MoneyCollected, which hides the notes, plays the burst, adds the amount to the score and, after
 * a pause, sends the node back to its pool or destroys it. Dropped money first goes through
 * DropMoney, which throws it down and then lets it hover. OnRecycle undoes what both have left on
 * the node.
 */
using Game.Scripts.Behaviours.Characters;
using Jop.Interfaces;
using Jop.ObjectPooling;
using Managers;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelGeneration.Pools;

namespace Yearmarch.Game.LevelObjects.Pickups;

/// <summary>Money on the road: placed by the level, or dropped by an enemy or a tower.</summary>
public sealed class CollectibleMoney : LevelObjectBase, IRecycleCallbackReceiver, IInteractableWithFriendlyCharacter
{
    public const string Pool = "collectible_money_v2";

    private const float LingerSeconds = 3;
    private const float LandingHeight = 0.3f;

    public int moneyAmount;
    public required Collider collider;
    public List<Node> moneyObjectsList = [];
    public required ParticleEffect _particleSystem;

    /// <summary>Takes one from its pool; null in a scene that has no such pool.</summary>
    public static CollectibleMoney? Spawn(Vector3 position, Quaternion rotation) =>
        PoolManager.Instance.TryGetLevelObjectPool<CollectibleMoney>(Pool, out var pool) ? pool?.Spawn(position, rotation) : null;

    public void OnInteractWith(FriendlyCharacter friendlyCharacter) => StartRoutine(MoneyCollected());

    /// <summary>Throws it to the ground from where it is.</summary>
    public void DropMoney(int moneyAmount, bool randomizedDrop)
    {
        // Detached first, so that the dropper can move or go without taking the money along.
        Node.SetParent(null);
        var landing = Node.Position.WithY(LandingHeight);
        if (randomizedDrop)
            landing += new Vector3(Chance.Play.Range(-1f, 1f), 0, Chance.Play.Range(-1f, 1f));

        // Hover waits for the landing because its moves are relative: from 0.3 the bob runs up to
        // 0.9 and back.
        Node.JumpTo(landing, height: 4, jumps: 1, duration: 0.3f).OnComplete(Hover);
        this.moneyAmount = moneyAmount;
    }

    public void OnRecycle()
    {
        collider.Enabled = true;
        moneyAmount = 0;
        // The hover has no end of its own, so it is stopped here.
        Node.KillTweens();
        SetMoneyObjectActivity(true);
    }

    public void SetMoneyObjectActivity(bool isActive)
    {
        foreach (var notes in moneyObjectsList)
            notes.SetActive(isActive);
    }

    private void Hover()
    {
        Node.LocalMoveY(0.6f, 1).Relative().Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        Node.LocalRotateTo(Vector3.Up * 360, 6).Relative().Eased(Ease.Linear).Forever();
    }

    private IEnumerator<Wait> MoneyCollected()
    {
        // Off before the wait, so that a touch while the burst plays is not paid again.
        collider.Enabled = false;
        SetMoneyObjectActivity(false);
        _particleSystem.Play();
        Device.Current.Vibrate(Haptic.Soft);
        UIManager.I.IncreaseScore(moneyAmount);
        yield return Wait.Seconds(LingerSeconds);

        if (this.IsPooled())
            this.Recycle();
        else
            Node.Destroy();
    }
}
