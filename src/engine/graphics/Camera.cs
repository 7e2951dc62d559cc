namespace Yearmarch.Engine.Graphics;

/// <summary>Draws the world from its node while it is enabled.</summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera that follows the virtual cameras.</summary>
    public static Camera? Main => GameHost.Current.Graphics.MainCamera;

    /// <summary>The camera whose view of the world is on screen: the last one that draws the sky.</summary>
    public static Camera? Current => GameHost.Current.Graphics.VisibleCameras is [{ DrawsSky: true } first, ..] ? first : null;

    public bool IsMain { get; init; }

    /// <summary>From top to bottom of a 9:16 picture, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of a 9:16 picture in world units; 0 for a perspective camera.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 300;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>With the sky it hides the main camera and those enabled before it; without, it is laid over them.</summary>
    public bool DrawsSky { get; init; } = true;

    /// <summary>Draws over the canvases of a lower order and under the rest. Without one, it draws under all the UI.</summary>
    public int? CanvasOrder { get; init; }

    /// <summary>Whether the scene's fog and mist apply; a stage far from the road wants neither.</summary>
    public bool SeesFog { get; set; } = true;

    public Viewpoint View =>
        new(Node.Position, Node.Rotation, new Lens(FieldOfView, OrthographicSize, Near, Far), Display.Size.X / Display.Size.Y);

    /// <summary>Where a point shows, in canvas units from the top left.</summary>
    public Vector2 WorldToCanvas(Vector3 point) => View.Project(point) * Display.Size;

    /// <summary>The point at the given depth that shows at a canvas position.</summary>
    public Vector3 CanvasToWorld(Vector2 position, float depth) => View.Unproject(position / Display.Size, depth);

    /// <summary>The ray into the world under a canvas position.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 position)
    {
        var origin = CanvasToWorld(position, Near);
        return (origin, Vector3.Normalize(CanvasToWorld(position, Far) - origin));
    }

    /// <summary>Where the ray under a canvas position meets level ground, or null if it points away.</summary>
    public Vector3? GroundPoint(Vector2 position, float height = 0)
    {
        var (origin, direction) = RayThrough(position);
        float distance = (height - origin.Y) / direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? origin + direction * distance : null;
    }

    protected override void OnEnable() => GameHost.Current.Graphics.Add(this);

    protected override void OnDisable() => GameHost.Current.Graphics.Remove(this);
}
