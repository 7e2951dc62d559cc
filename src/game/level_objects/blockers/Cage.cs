/*
 * Holds pooled captives in its places and frees them when shots have used up its health.
 * OnDataApplied fills the places, and Hit lowers the bar and picks the pose. At zero BreakPlatform
 * plays the break and then calls FreeCollectableEnemies, which sets the captives running. The
 * collectibles list stands for those still inside, and its count tells which place is the next to
 * fill.
 */
using Game.Scripts.Behaviours.Characters;
using Jop.Interfaces;
using Yearmarch.Game.LevelGeneration.Objects;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelObjects.Obstacles;
using Yearmarch.Game.LevelObjects.Projectiles;

namespace Yearmarch.Game.LevelObjects.Blockers;

/// <summary>A blocker that holds captive allies, who run to the crowd once it is shot open.</summary>
public sealed class Cage : ObstacleBase, IRecycleCallbackReceiver, ILevelDataAppliedCallbackReceiver, IDamageable
{
    private const float BreakSeconds = 0.1f;

    public readonly List<CollectableEnemy> collectibles = [];
    public required Animator animator;
    public required Collider collider;
    public required List<Node> spawnPoints;
    public required Image healthBar;
    public required Node tutorialImage;

    /// <summary>What swells just before the cage falls apart.</summary>
    public required Node deformationSystem;

    public int health = 2;
    public int currentHealth = 2;
    public int numberOfCollectibleEnemies;
    public bool isTutorialImageShow;

    public void OnDataApplied()
    {
        // At least 1, since Hit divides by health.
        currentHealth = health = Math.Max(health, 1);
        SpawnCollectableEnemies();
        healthBar.Fill = 1;
        tutorialImage.SetActive(isTutorialImageShow);
    }

    public void OnRecycle()
    {
        collectibles.Clear();
        healthBar.Fill = 1;
        // FreeCollectableEnemies hid the bar's parent, so the next use has to show it again.
        healthBar.Node.Parent?.SetActive(true);
        collider.Enabled = true;
        animator.Play("Hit_1");
    }

    public void Hit()
    {
        // With 3 health the hits leave 0.67, 0.33 and 0: Hit_1, Hit_2, then the break. Later hits
        // go below 0 and match neither branch, so it breaks only once.
        float left = (float)--currentHealth / health;
        healthBar.Fill = Math.Max(left, 0);
        if (left > 0)
            animator.Play(left > 0.66f ? "Hit_1" : left > 0.33f ? "Hit_2" : "Hit_3");
        else if (left == 0)
            BreakPlatform();
    }

    public void Die()
    {
    }

    /// <summary>Fills the places that are still empty, since data is applied once for each record of a placement.</summary>
    public void SpawnCollectableEnemies()
    {
        var pool = PoolManager.Instance.Require<CollectableEnemy>(BlockerTemplates.Captive.Name);
        // With 4 wanted and 2 inside, places three and four are filled. A number above the count
        // of places fills them all and no more.
        foreach (var place in spawnPoints.Take(numberOfCollectibleEnemies).Skip(collectibles.Count))
            collectibles.Add(pool.Spawn(Node, place.Position, place.Rotation));
    }

    public void BreakPlatform()
    {
        collider.Enabled = false;
        deformationSystem.PunchScale(new Vector3(0.2f), BreakSeconds, vibrato: 1, elasticity: 0).OnComplete(() =>
        {
            animator.Play("Break");
            // This wait follows the swelling, so the captives run about 0.2 s after the last hit.
            After(BreakSeconds, FreeCollectableEnemies);
        });
    }

    public void FreeCollectableEnemies()
    {
        healthBar.Node.Parent?.SetActive(false);
        collectibles.ForEach(captive => captive.SetRun());
        collectibles.Clear();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is { } member)
            Strike(member, Node.Name);
    }
}
