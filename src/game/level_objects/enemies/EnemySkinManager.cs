using Yearmarch.Game.Core.RemoteConfig;
using Age = Yearmarch.Game.Run.Ages.YearManager.Age;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>Dresses the enemies for the crowd's age.</summary>
public sealed class EnemySkinManager : Component
{
    public const int SkinCount = 16;

    public readonly Dictionary<Age, int> EnemyAgeDictionary = [];

    public required EnemyContainer enemyContainer;

    /// <summary>The skin index that was applied last.</summary>
    public int enemyAge;

    public void SetEnemyAges(Age age)
    {
        if (RemoteConfigData.I.enemyAgeOptions is not { isEnabled: true } || !EnemyAgeDictionary.TryGetValue(age, out int index))
            return;

        bool changes = index != enemyAge;
        enemyAge = index;
        foreach (var enemy in enemyContainer.basicEnemyList)
        {
            enemy.WearSkin(index);
            if (!changes)
                continue;

            enemy.Bump();
            enemy.levelUpParticle.Play();
        }
    }

    /// <summary>The ages past the last skin share it; those after the ninth bonus age change nothing.</summary>
    public void SetDictionary()
    {
        for (var age = Age.FirstAge; age <= Age.NinthBonusAge; age++)
            EnemyAgeDictionary[age] = Math.Min((int)age, SkinCount - 1);
    }

    protected override void OnCreate() => SetDictionary();
}
