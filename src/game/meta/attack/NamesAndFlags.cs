using Yearmarch.Game.Meta.Islands;

namespace Yearmarch.Game.Meta.Attack;

/// <summary>The opponents, who come round again after the last.</summary>
public sealed class NamesAndFlags : MetaComponent
{
    public const string OpponentIndexKey = "opponentIndex";

    public required IReadOnlyList<MetaHitOpponent> metaHitOpponents;

    /// <summary>The opponent of the next attack, by the counter of the active mode.</summary>
    public MetaHitOpponent Current => GetOpponentFromIndex(Meta.IsActiveMetaAttackTypeShoot()
        ? Store.Save.Get(OpponentIndexKey, 0)
        : Meta.metaSaveManager.LoadTotalDestroyedEnemyIslandCount());

    /// <summary>An index outside the list starts the counters of both modes over.</summary>
    public MetaHitOpponent GetOpponentFromIndex(int index)
    {
        if (index >= 0 && index < metaHitOpponents.Count)
            return metaHitOpponents[index];

        Meta.metaSaveManager.SaveTotalDestroyedEnemyIslandCount(0);
        Store.Save.Set(OpponentIndexKey, 0);
        return metaHitOpponents[0];
    }
}
