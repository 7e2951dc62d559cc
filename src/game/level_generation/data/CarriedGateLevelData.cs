/*
 * Carries the speed and timeout of a carried gate and writes both to its behaviour, which is
 * looked up through the placed object's node.
 */
using Game.Scripts.Behaviours;
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>How a carried gate moves once it is dropped.</summary>
public sealed class CarriedGateLevelData : LevelObjectData<CarriedGateData, CarriedGateBehaviour>
{
    /// <summary>
    /// A level line that leaves out either field keeps the default given here.
    /// </summary>
    public float speed = 5;
    public float timeoutDuration = 6;

    public override Type GetSaverType => typeof(CarriedGateDataSaver);

    protected override void Apply(CarriedGateBehaviour target)
    {
        target.speed = speed;
        target.timeoutDuration = timeoutDuration;
    }

    protected override CarriedGateBehaviour? FindTarget(LevelObjectBase placed) => placed.Node.Get<CarriedGateBehaviour>();
}
