using System.CommandLine;
using Yearmarch.Playtest.Bench;
using Yearmarch.Playtest.Campaign;
using Yearmarch.Playtest.Gallery;
using Yearmarch.Playtest.Monkeys;

var tool = new RootCommand("Plays and pictures Yearmarch without a player.")
{
    new BenchCommand(),
    new CampaignCommand(),
    new GalleryCommand(),
    new MonkeyCommand(),
};
return tool.Parse(args).Invoke();
