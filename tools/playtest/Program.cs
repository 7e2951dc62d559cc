/*
 * Gathers the playtest commands under one root command, runs the one the arguments name, and
 * returns its result as the exit code.
 */
using System.CommandLine;
using Yearmarch.Playtest.Bench;
using Yearmarch.Playtest.Campaign;
using Yearmarch.Playtest.Gallery;
using Yearmarch.Playtest.Monkeys;
using Yearmarch.Playtest.Tour;

var tool = new RootCommand("Plays and pictures Yearmarch without a player.")
{
    new BenchCommand(),
    new CampaignCommand(),
    new GalleryCommand(),
    new MonkeyCommand(),
    new TourCommand(),
};
return tool.Parse(args).Invoke();
