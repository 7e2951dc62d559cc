namespace Yearmarch.Engine.Scenes;

/// <summary>A node or a component: something with an identity, that lives in a scene until it is destroyed.</summary>
public abstract class SceneItem
{
    /// <summary>Unique in this run of the application.</summary>
    public int Id { get; } = GameHost.Current.Tree.NextId();

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>How many running tweens have this as their target, so that killing none is free.</summary>
    internal int TweenCount { get; set; }

    /// <summary>Destroys this at the end of the frame, or of the frame in which the scaled delay runs out.</summary>
    public void Destroy(float delay = 0) => GameHost.Current.Tree.DestroyLater(this, delay);

    /// <summary>Ends the tweens that target this; they stay where they are unless told to complete.</summary>
    public void KillTweens(bool complete = false) => GameHost.Current.Tweens.Kill(this, complete);

    internal abstract void DestroyNow();
}
