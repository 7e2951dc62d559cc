namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>The keys under which the remote configuration lists each kind of enemy.</summary>
public static class EnemyTypes
{
    public const string Basic = "basic";
    public const string Armored = "armored";
    public const string Big = "big";
    public const string Rare = "rare";
    public const string Boss = "boss";
    public const string Feedable = "feedable";
}
