using Yearmarch.Services;
using Yearmarch.Services.Publisher;

namespace BrindlexSDK;

/// <summary>Connects <see cref="Brindlex"/> to the publisher from the first scene to the end of the application.</summary>
public sealed class BrindlexCore : Component
{
    public required BrindlexSettings settings;

    internal static IPublisherCore? Service { get; private set; }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Service = OutsideServices.Current.Publisher;
        Service.Identify(settings.GameID, settings.GameSecret);
    }

    protected override void OnDestroy() => Service = null;
}
