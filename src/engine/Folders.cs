// TODO: remove once each folder has its first type.
namespace Yearmarch.Engine.Animation { internal static class Folder; }
