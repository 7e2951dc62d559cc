/*
 * Checks the game's content as a whole: that all of it loads, that nothing lies unused, and that
 * names written in the source exist. Names are mostly gathered from the content folders, so new
 * files are covered without a change here. Loading is the test in most assertions, since a name
 * that cannot be resolved is expected to throw. Remote files are tried one by one, each in a game
 * of its own.
 */
using System.Text.RegularExpressions;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.LevelObjects.Projectiles;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Scenes;

namespace Yearmarch.Game.Tests;

public sealed partial class ContentTests
{
    public static TheoryData<string> RemoteFiles =>
        [.. ContentLibrary.Locate().Files("remote").Select(file => Path.GetFileName(file))];

    /// <summary>
    /// Finds only literal names made of word characters right after the opening bracket; a name
    /// held in a variable or put together at run time goes unseen.
    /// </summary>
    [GeneratedRegex(@"\b(Icon|Sprite\.Model|Model\.Named|AddModel|AddAnimator|Effect\.Named|Sound\.Named)\(""(\w+)""")]
    private static partial Regex NameInCode { get; }

    [Fact]
    public void EveryFileLoadsAndNoneIsLeftOver()
    {
        // The game gets this very library, so that HasRead below knows of the reads made by the
        // game as well as by the assertions.
        var content = ContentLibrary.Locate();
        using var game = new TestGame(new GameSetup { Content = content });
        // Templates are instantiated under a hidden node to keep the copies inactive.
        var shelf = new Node("Shelf").Hidden();

        Assert.All(Model.Names, name => _ = Model.Named(name).Mesh);
        Assert.All(AnimatorController.Names, name => AnimatorController.Named(name));
        Assert.All(NamesIn("effects"), name => Effect.Named(name));
        Assert.All(NamesIn("sounds"), name => Sound.Named(name));
        Assert.All(NamesIn("icons"), name => Assert.NotEmpty(new IconSprite(name).ReadShapes()));
        Assert.All(NamesIn("catalog/looks"), name => EventData.Named(name));
        Assert.All(FoldersIn("levels"), folder => Assert.NotEmpty(LevelsContainer.OfCourses(folder).levelDictionary));
        Assert.All(GameTemplates.CreateLookupTable().prefabMappings, mapping => mapping.prefab.Instantiate(shelf));
        Assert.All(WeaponSO.All, weapon => ProjectileTemplates.For(weapon).Instantiate(shelf));

        // Must come last, after all the loading. A file in a new kind of folder fails here until
        // something above or the game's start reads it.
        Assert.DoesNotContain(content.Files("").Except(content.Files("remote")), file => !content.HasRead(file));
    }

    [Theory]
    [MemberData(nameof(RemoteFiles))]
    public void ARunStartsWithoutAnErrorUnderEveryRemoteFile(string file)
    {
        using var game = new TestGame(new GameSetup { RemoteFile = file });

        game.StartRun();
        game.Run(1);

        Assert.Contains("level_started", game.Events);
    }

    // Much of the game names its content only when a player gets there, so the names are taken from the source.
    [Fact]
    public void EveryNameInTheCodeResolves()
    {
        using var app = new TestHost();
        string sources = Path.Combine(app.Host.Options.Content.Root, "..", "src");
        var mentions = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => NameInCode.Matches(File.ReadAllText(file)))
            .Select(match => (Call: match.Groups[1].Value, Name: match.Groups[2].Value))
            .ToHashSet();

        // A known mention proves that the source folder and the pattern still find something; with
        // no mentions the next line would pass.
        Assert.Contains(("Sound.Named", "advert_jingle"), mentions);
        Assert.All(mentions, mention => Resolve(mention.Call, mention.Name));
    }

    private static object Resolve(string call, string name) => call switch
    {
        "Icon" => Sprite.Icon(name),
        "AddAnimator" => AnimatorController.Named(name),
        "Effect.Named" => Effect.Named(name),
        "Sound.Named" => Sound.Named(name),
        _ => Model.Named(name),
    };

    private static IEnumerable<string> NamesIn(string folder) =>
        Assets.Files(folder).Select(file => Path.GetFileNameWithoutExtension(file));

    private static IEnumerable<string> FoldersIn(string folder) =>
        Assets.Files(folder).Select(file => file[..file.LastIndexOf('/')]).Distinct();
}
