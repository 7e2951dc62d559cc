using Game.Scripts.Behaviours.Spells;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Crowd;

namespace Game.Scripts.Behaviours;

/// <summary>Calls meteors down on where the crowd is heading, until the crowd has passed it.</summary>
public sealed class MageEnemy(EnemyRig rig) : RangedEnemy(rig)
{
    public required Template<MeteorSpell> _meteorSpell;

    /// <summary>About as far as the crowd runs while a meteor falls.</summary>
    public static Vector3 MeteorOffset => Vector3.Forward * 23;

    protected override string CastingKey => $"enemy_mage_spell_casting_routine_{Id}";

    protected override string CastingPose => "IsCastingSpell";

    protected override float SecondsBetweenCasts => 0.5f;

    protected override bool HasTarget => FacesCrowd;

    public override void CastSpell() =>
        _meteorSpell.Instantiate(Spawner.I.Node.Position + MeteorOffset, Quaternion.Identity).Use();

    protected override void OnUpdate()
    {
        if (RemoteConfigData.IsDebug && Keyboard.WasPressed(Key.M))
            CastSpell();
    }
}
