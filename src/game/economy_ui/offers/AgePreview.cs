using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.EconomyUi.Offers;

/// <summary>The year that the crowd starts in, the year that an offer would bring, and who the crowd would be then.</summary>
public sealed class AgePreview
{
    public required Label currYear;
    public required Label nextYear;
    public required Image character;

    /// <summary>Shown when the offer reaches a new age.</summary>
    public required Widget plusSign;

    /// <summary>Answers whether the added years reach a new age.</summary>
    public bool Show(int startYear, int addedYears)
    {
        int reached = YearManager.Held((long)startYear + addedYears);
        var age = YearManager.I.GetAge(reached);
        var isNewAge = age != YearManager.I.GetAge(startYear);
        currYear.Text = $"Year {startYear}";
        nextYear.Text = $"{reached}";
        plusSign.SetActive(isNewAge);
        character.Sprite = Wardrobe.CharacterOf(age)?.model is { } model ? Sprite.Model(model.Name) : null;
        character.SetActive(true);
        return isNewAge;
    }
}
