namespace Tessmark.CameraTransition;

/// <summary>A camera under its id: a virtual one, to which the view blends, or a plain one, to which it cuts.</summary>
public sealed class TessmarkCamera
{
    public required string cameraID;
    public Camera? plainCamera;
    public VirtualCamera? camera;
}
