/*
 * Holds the list of live crowd members and passes the run's orders on to each of them. A classic
 * member adds itself when it spawns and reads isShooting to learn whether it should join the
 * firing. When the age changes, YearManager calls ChangeBodies and then SetAnims. Questions about
 * the crowd's look or weapon go to the first member in the list, so the answer is null while the
 * list is empty.
 */
using Game.Scripts.Behaviours.Characters;
using Jop.ObjectPooling;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelGeneration.Pools;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Flow;

namespace Yearmarch.Game.Run.Bodies;

/// <summary>Lists the live members and tells them all at once what to wear, what to hold and when to fire.</summary>
public sealed class BodyManager : Singleton<BodyManager>
{
    /// <summary>
    /// Built on top of the saved count upgrade: at level 5 the pool is filled with 21 bodies.
    /// </summary>
    private const int SpareBodies = 16;

    public readonly List<FriendlyCharacter> bodies = [];
    public bool isShooting;

    /// <summary>The pool of the kind of body that the remote switch chooses.</summary>
    public static string PoolKey => RemoteConfigData.NewCharacterEnabled ? NewCharacter.Pool : CharacterBody.Pool;

    private FriendlyCharacter? First => bodies.Count > 0 ? bodies[0] : null;

    public void AddToBodies(FriendlyCharacter body)
    {
        // A body listed twice would get every order twice.
        if (!bodies.Contains(body))
            bodies.Add(body);
    }

    public void ClearBodies() => bodies.Clear();

    public void StartShooting()
    {
        foreach (var body in bodies)
        {
            body.StartRunning();
            body.StartShooting();
            isShooting = true;
        }
    }

    public void StopShooting()
    {
        foreach (var body in bodies)
        {
            body.StopRunning();
            body.StopShooting();
            isShooting = false;
        }
    }

    public void ChangeBodies(YearManager.Age age)
    {
        // The list is walked directly, so a ChangeBody that added or removed a member would make
        // this loop throw.
        foreach (var body in bodies)
            body.ChangeBody(age);
    }

    public void SetAnims()
    {
        var isRunning = GameControl.I.isLevelStarted;
        foreach (var body in bodies)
        {
            if (isRunning)
                body.StartRunning();

            // Classic bodies refresh through a routine that can stagger them; the other kind sets
            // its pose at once.
            if (body is CharacterBody classic)
                classic.RefreshAnim();
            else
                body.SetShootingAnimationType();
        }
    }

    public void SetAnimsToLevelEnd()
    {
        // Ends only the running animation. Firing goes on until StopShooting.
        if (GameControl.I.isLevelStarted)
            bodies.ForEach(static body => body.StopRunning());
    }

    /// <summary>The members that are left cheer a win.</summary>
    public void OnLevelEnd(bool success)
    {
        foreach (var body in bodies)
            body._animator.SetBool("Victory", success);
    }

    public void PlayLevelUpParticle() => bodies.ForEach(static body => body.levelUpParticle.Play());

    public void ChangeWeapon(WeaponSO weaponSo)
    {
        foreach (var body in bodies)
            body.ChangeWeapon(weaponSo);
    }

    /// <summary>Hands the weapon out, if the crowd is of that character now.</summary>
    public void ChangeWeaponForBody(Character.CharacterType characterType, WeaponSO weaponSO)
    {
        // With no members the type is null and matches nothing, so no weapon is handed out.
        if (GetCurrentCharacterSo()?.type == characterType)
            ChangeWeapon(weaponSO);
    }

    public void ChangeToDefaultWeapon(CharacterSO characterSO) =>
        ChangeWeaponForBody(characterSO.type, characterSO.defaultWeaponSO);

    public CharacterSO? GetCurrentCharacterSo() => First?.GetCharacterSOFromCurrentBody();

    public Character? GetCurentCharacter() => First?.GetCharacterFromCurrentBody();

    public WeaponSO? GetCurrentWeaponSO() => First?.WeaponSo;

    public Character? GetCharacterByCharacterType(Character.CharacterType type) => First?.GetCharacterByCharacterType(type);

    /// <summary>Fills the pool ahead of the run, so that the first gates build no bodies.</summary>
    protected override void OnCreate()
    {
        if (!PoolManager.Instance.TryGetPool<PoolBase>(PoolKey, out var pool) || pool is null)
            return;

        // Bodies go back only after the whole loop, so no spawn can reuse one that was just
        // returned and leave the pool smaller than planned.
        for (var i = Store.Save.Get("countUpgradeLevel", 0) + SpareBodies; i > 0; i--)
            pool.SpawnObject();

        pool.RecycleAll();
    }
}
