using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.LevelObjects.Enemies;

/// <summary>Holds the zones in which an enemy notices the crowd. In an island battle it needs none.</summary>
public sealed class EnemyRange : Component
{
    public void Initialize() => Node.SetActive(GameControl.I.gameState != GameControl.GameState.MetaAttack);

    protected override void OnStart() => Initialize();
}
