using utility.singleton;

namespace Yearmarch.Game.Run.Ages;

// TODO(crowd): years and ages
public sealed partial class YearManager : Singleton<YearManager>
{
    public int year;
}
