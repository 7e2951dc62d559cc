/*
 * Hooks the button up on start; a click recycles the pools and reloads the current scene without
 * touching the level counter.
 */
using Managers;

namespace Yearmarch.Game.Run.Flow;

/// <summary>Makes a button retry the level.</summary>
public sealed class TessmarkUIButtonReloadLevel : Component
{
    public required Button button;

    public void TaskOnClick() => LevelManager.ReloadScene();

    protected override void OnStart() => button.Clicked += TaskOnClick;
}
