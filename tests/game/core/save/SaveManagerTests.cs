/*
 * Plays SaveManager, with PlayerData and Store, through whole test games, because a value counts
 * as saved only if it comes back from storage. The tests write through the manager, then restart
 * the game, send it to the background or ask at once, and read back through the manager, the store
 * or the file's text. Saves looks up SaveManager.I at each use, so no reference is held across a
 * restart.
 */
using System.Text;
using Save;
using Yearmarch.Game.Meta.Village;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.Tests.Core;

public sealed class SaveManagerTests
{
    private static SaveManager Saves => SaveManager.I;

    [Fact]
    public void WhatWasSavedOutlivesACrash()
    {
        using var game = new TestGame();
        Saves.SavePetClaimed(PetType.Dragon);
        Saves.SavePetClaimed(PetType.Ufo);
        Saves.SaveThirdRareUnlocked(true);
        Saves.SaveFourteenthRareUnlocked(true);
        Saves.UpdateChestStartCount();
        Saves.UpdateChestStartCount();
        Saves.SaveBonusLevelPopupShowLevelIndex(4);
        // Saved twice on purpose: the list must still hold level 4 once.
        Saves.SaveBonusLevelPopupShowLevelIndex(4);
        Saves.timeSpentEventSentMin10 = true;
        Saves.SaveTimeSpentEvent();
        PlayerData.ConstructionDataStates = [new ConstructionDataState("mill", 2)];

        // No flush is asked for before the crash, so each save call above has to be enough by
        // itself.
        game.Restart(crash: true);

        Assert.Equal([PetType.Dragon, PetType.Ufo], Enum.GetValues<PetType>().Where(Saves.LoadPetClaimed));
        // The pet claimed last becomes the one in use. Rares are counted from zero below, so the
        // third and the fourteenth are 2 and 13.
        Assert.Equal(PetType.Ufo, Saves.LoadInUsePet());
        Assert.Equal([2, 13], Enumerable.Range(0, 14).Where(Saves.LoadRareUnlocked));
        Assert.Equal((true, 2), (Saves.isThirdRareUnlocked, Saves.chestStartCount));
        Assert.Equal([4], Saves.bonusLevelPopupShowedLevelIndexes);
        Assert.Equal((false, true), (Saves.timeSpentEventSentMin5, Saves.timeSpentEventSentMin10));
        Assert.Equal("""[{"id":"mill","level":2}]""", Store.Settings.Get("ConstructionDataStates", ""));
        Assert.Equal(2, Assert.Single(PlayerData.ConstructionDataStates).level);
    }

    [Fact]
    public void TheRareOfferReadsWhatWasLastSaved()
    {
        using var game = new TestGame();

        Saves.SaveRareCharPercentage(0.4f);
        Assert.Equal(0.4f, Saves.rareCharOfferPercentage);
        Saves.ResetRareCharPercentage();
        Assert.Equal(0, Saves.rareCharOfferPercentage);
    }

    [Fact]
    public void DamagedValuesReadAsEmpty()
    {
        using var game = new TestGame(new GameSetup
        {
            Save = { ["boughtItems"] = new { Pet = (object?)null }, ["inUsePet"] = 99 },
        });
        Store.Settings.Set("ConstructionDataStates", "[{");
        // No file was set aside, so the null pets and the pet number 99 are dealt with value by
        // value.
        Assert.Null(game.Host.Storage.Folder.SizeOf("save.unreadable-1.json"));

        Saves.UnequipPets();

        Assert.Equal((false, PetType.Normal), (Saves.HasAnyPet(), Saves.LoadInUsePet()));
        Assert.Empty(PlayerData.ConstructionDataStates);
        game.Log.ExpectError("ConstructionDataStates");
    }

    [Fact]
    public void GoingToTheBackgroundTellsSubscribersAndWaitsForTheWrite()
    {
        using var game = new TestGame();
        Saves.SetLevelCountAfterShopClick(0);
        Store.Save.Set(SaveKeys.ShopOpenedInSession, true);
        var notices = 0;
        // The subscriber writes during the notice and the file must hold its 1, which proves that
        // the write follows the subscribers. Returning to the foreground must not raise the count
        // to 2.
        SaveManager.onQuitSave += () => Store.Save.Set("notices", ++notices);

        game.Host.SetBackground(true);
        game.Host.SetBackground(false);

        var file = Encoding.UTF8.GetString(game.Host.Storage.Folder.Read("save.json"));
        Assert.Equal(1, notices);
        Assert.Contains("\"notices\": 1", file);
        Assert.DoesNotContain(SaveKeys.ShopOpenedInSession, file);
        Assert.Equal(Time.Now, Store.Save.Get(SaveKeys.LastQuitTime, DateTime.MinValue));
    }

    /// <summary>
    /// Wins raise the factor and failed attempts lower it: three wins give 1.875, four attempts
    /// 0.5. Two wins and one attempt give 1 / 1.2 when easing starts after 1, but 1.25 when it
    /// starts after 3.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0, 0, 1)]
    [InlineData(true, 1, 1, 0, 1.2)]
    [InlineData(true, 1, 3, 0, 1.875)]
    [InlineData(true, 1, 2, 1, 1 / 1.2)]
    [InlineData(true, 1, 0, 4, 0.5)]
    [InlineData(true, 3, 2, 1, 1.25)]
    [InlineData(false, 1, 3, 0, 1)]
    public void DifficultyFollowsWinsAndAttempts(bool isEnabled, int easeAfter, int streak, int attempts, double factor)
    {
        using var game = new TestGame(new GameSetup
        {
            Save = { ["LevelSuccessStreak"] = streak, ["CurrentLevelAttemptCount"] = attempts },
            Remote = { ["DynamicDifficultyEnabled"] = isEnabled, ["EaseLevelsAfterXLevel"] = easeAfter },
        });
        // Starting the game may already have sent this event, so only the difference made by the
        // call is counted.
        var sentBefore = game.Sent("dynamic_difficulty_applied").Count;

        Assert.Equal(factor, Saves.GetLevelDifficultyMultiplier(), precision: 4);
        Assert.Equal(isEnabled ? 1 : 0, game.Sent("dynamic_difficulty_applied").Count - sentBefore);
    }
}
