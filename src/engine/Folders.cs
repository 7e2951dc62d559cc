// TODO: remove once each folder has its first type.
namespace Yearmarch.Engine.Animation { internal static class Folder; }
namespace Yearmarch.Engine.Audio { internal static class Folder; }
namespace Yearmarch.Engine.Content { internal static class Folder; }
namespace Yearmarch.Engine.Diagnostics { internal static class Folder; }
namespace Yearmarch.Engine.Graphics { internal static class Folder; }
namespace Yearmarch.Engine.Input { internal static class Folder; }
namespace Yearmarch.Engine.Maths { internal static class Folder; }
namespace Yearmarch.Engine.Navigation { internal static class Folder; }
namespace Yearmarch.Engine.Physics { internal static class Folder; }
namespace Yearmarch.Engine.Scenes { internal static class Folder; }
namespace Yearmarch.Engine.Storage { internal static class Folder; }
namespace Yearmarch.Engine.Timing { internal static class Folder; }
namespace Yearmarch.Engine.Tweens { internal static class Folder; }
namespace Yearmarch.Engine.Ui { internal static class Folder; }
