/*
 * Steps the animators in one shared set by the same number of seconds per call; an animator takes
 * part between its Add and its Remove.
 */
namespace Yearmarch.Engine.Animation;

/// <summary>Moves every enabled animator on, once a frame.</summary>
public sealed class AnimatorRunner
{
    private readonly ActiveSet<Animator> running = new();

    internal void Add(Animator animator) => running.Add(animator);

    internal void Remove(Animator animator) => running.Remove(animator);

    internal void Advance(float seconds)
    {
        foreach (var animator in running)
            animator.Advance(seconds);
    }
}
