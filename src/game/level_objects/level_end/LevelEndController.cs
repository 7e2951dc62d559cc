using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

// TODO(levelend): all but what the crowd calls
/// <summary>The object at the far end of the road.</summary>
public sealed class LevelEndController : LevelObjectBase
{
    public List<Node> levelEndPosArray = [];
    public List<Node> bossLevelEndPosArray = [];
    public VirtualCamera? levelEndCam;
    public float levelEndFireWaitTime = 1;

    public static LevelEndController? I { get; private set; }

    protected override void OnEnable() => I = this;
}
