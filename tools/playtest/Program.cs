using System.CommandLine;
using Yearmarch.Playtest.Campaign;
using Yearmarch.Playtest.Gallery;

var tool = new RootCommand("Plays and pictures Yearmarch without a player.") { new CampaignCommand(), new GalleryCommand() };
return tool.Parse(args).Invoke();
