using Save;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.EconomyUi.Skins;

/// <summary>Tells the crowd's bodies which skin, if any, a character wears now.</summary>
public sealed class SkinManager : Tessmark.Core.Singleton<SkinManager>
{
    public List<SkinSO> skinSOs = [.. SkinSO.All];
    public List<SkinPackObject> skinPackObjects = [.. SkinPackObject.All];

    /// <summary>The character's first skin, if that is equipped; a later one is never considered.</summary>
    public SkinSO? GetSkinFromCharacter(CharacterSO character)
    {
        foreach (var skin in skinSOs)
        {
            if (skin.characterSO == character)
                return IsSkinEquipped(skin) ? skin : null;
        }

        return null;
    }

    /// <summary>Whether the first pack that holds the skin is equipped.</summary>
    public bool IsSkinEquipped(SkinSO skin)
    {
        foreach (var pack in skinPackObjects)
        {
            if (pack.skinObjects.Contains(skin))
                return SaveManager.I.StateOf(ItemCategory.Age, pack) == ItemState.Equipped;
        }

        return false;
    }

    public SkinSO? GetSkinSOByEnum(SkinSO.SkinType type) => skinSOs.Find(skin => skin.skinType == type);
}
