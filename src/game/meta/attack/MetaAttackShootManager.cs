/*
 * Keeps a battle's enemies and soldiers in two lists of nodes, which start empty.
 */
namespace MetaProgression;

// TODO(meta): the battle
public sealed class MetaAttackShootManager : Component
{
    public readonly List<Node> spawnedEnemies = [], SpawnedPlayers = [];

    public void KillEnemy()
    {
    }

    public void StartBattle()
    {
    }
}
