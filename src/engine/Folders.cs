// TODO: remove once each folder has its first type.
namespace Yearmarch.Engine.Animation { internal static class Folder; }
namespace Yearmarch.Engine.Audio { internal static class Folder; }
namespace Yearmarch.Engine.Navigation { internal static class Folder; }
namespace Yearmarch.Engine.Physics { internal static class Folder; }
