using UI;
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Game.Scenes;

/// <summary>
/// A title with a loading bar, between the start scene and the game scene. The start scene skips it unless told not to.
/// </summary>
public static class LoadingScene
{
    public const int BuildIndex = 1;

    public static SceneDefinition Define() => new(BuildIndex, "Loading", [new Template("Loading", Build)]);

    private static void Build(Node root)
    {
        Screen(root, "Loading", order: 0,
            Page("Sky", Sky.Day.Top, Sky.Day.Bottom,
                Column(60,
                    Text("YEARMARCH", 130),
                    ProgressBar(700, 60, Palette.Go, out Image bar))));
        root.Add(new LoadSceneAsync { slideImage = bar });
    }
}
