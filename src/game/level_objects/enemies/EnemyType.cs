namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The kinds of enemy, as the tables of health and income know them.</summary>
public enum EnemyType
{
    Basic,
    BasicArmored,
    Big,
    Rare,
    Boss,
}
