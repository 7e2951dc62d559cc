/*
 * Holds what was picked up on a level and stages it as an offer once the level is over. The
 * SetCollected methods record the pickup, ShowIfAnyObjectCollected picks the pet or the weapon,
 * and Open prepares the turning platform, texts and buttons for either. A claim button or
 * NoThanksButton ends the offer through Close, which leaves the collected data in place. That data
 * lasts until ClearCollectedObjectDatas, which OnLevelStart calls.
 */
using Managers;
using Save;
using Tracking;
using utility.singleton;
using Weapon;
using Yearmarch.Game.EconomyUi.DailyQuests;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.EconomyUi.Showcase;

/// <summary>Remembers the pet or weapon picked up on a level, and offers to keep it after the win.</summary>
public sealed class ObjectShowOnUI : Singleton<ObjectShowOnUI>
{
    private const float TurnSeconds = 5;
    private const float DeclineDelay = 2;

    public readonly CollectedWeaponData collectedWeaponData = new();

    /// <summary>The showcase's canvases, with its stage and camera.</summary>
    public required Node showObjectCanvas;

    /// <summary>The platform that turns.</summary>
    public required Node objectShowPoint;

    public required List<Node> showParticles;
    public required Label gunNameText;
    public required Label gunExplanationText;
    public required Image weaponImage;
    public required Sprite weaponBackgroundSprite;
    public required Sprite petBackgroundSprite;
    public required Image panelBackgroundImage;
    public required Button noThanksButton;
    public required Button weaponClaimButton;
    public required Button petClaimButton;

    /// <summary>
    /// ShowIfAnyObjectCollected does not test this flag for a weapon; it looks at weaponSO instead.
    /// </summary>
    public bool isWeaponCollected;
    public bool isPetCollected;
    public PetType collectedPetType;

    /// <summary>Declining opens the shop at the item.</summary>
    public bool isRedirectingToShop;

    /// <summary>
    /// Both this tween and objectToShow belong to the offer now on stage; Open creates them and
    /// Close disposes of them.
    /// </summary>
    private Tween? objectRotateSequence;
    private Node? objectToShow;

    /// <summary>
    /// Hidden while the showcase is up and shown again by Close.
    /// </summary>
    private static Node normalUICanvas => UIManager.I.Node;

    public void SetCollectedWeaponData(WeaponSO weapon, bool isCharacter, bool isRedirecting)
    {
        (collectedWeaponData.weaponSO, collectedWeaponData.isCharacter) = (weapon, isCharacter);
        isWeaponCollected = true;
        isRedirectingToShop = isRedirecting;
        // Picking up and claiming are separate quests; ClaimWeaponRewardedButton counts the claim.
        DailyQuestSaveManager.I.SaveDailyStat(DailyQuestType.CollectWeapon, 1, true);
    }

    public void SetCollectedPetData(PetType type, bool isRedirecting)
    {
        collectedPetType = type;
        isPetCollected = true;
        isRedirectingToShop = isRedirecting;
        DailyQuestSaveManager.I.SaveDailyStat(DailyQuestType.CollectPet, 1, true);
    }

    public void OnLevelStart() => ClearCollectedObjectDatas();

    /// <summary>
    /// Without this, a pickup from the previous level would be offered again, since neither
    /// claiming nor declining clears it.
    /// </summary>
    public void ClearCollectedObjectDatas()
    {
        (collectedWeaponData.weaponSO, collectedWeaponData.isCharacter) = (null, true);
        isPetCollected = isWeaponCollected = false;
    }

    /// <summary>A pet goes before a weapon, and a pet that is already claimed shows nothing.</summary>
    public void ShowIfAnyObjectCollected()
    {
        // If the pet is already claimed, a weapon from the same level is not offered either,
        // because the second branch needs isPetCollected to be false.
        if (isPetCollected && !SaveManager.I.LoadPetClaimed(collectedPetType))
        {
            ShowPet(collectedPetType);
            Tracker.I.Track("pet_offer_shown");
        }
        else if (!isPetCollected && collectedWeaponData.weaponSO is { } weapon)
        {
            ShowWeapon(weapon, collectedWeaponData.isCharacter);
            Tracker.I.Track("weapon_offer_shown");
        }
    }

    /// <summary>Closes the showcase; the claim buttons grant the item themselves.</summary>
    public void ClaimButton() => Close();

    public void NoThanksButton()
    {
        // Closing first brings the normal canvas back before the shop opens. The collected data
        // survives it and is read below.
        Close();
        if (!isRedirectingToShop)
            return;

        var shop = ShopManager.I;
        if (isPetCollected && shop.GetPetShopItem(collectedPetType) is { } pet)
            shop.OpenShopAt(pet);
        if (collectedWeaponData.weaponSO is { } weapon)
            OpenShopAtWeapon(shop, weapon);
    }

    private static void OpenShopAtWeapon(ShopManager shop, WeaponSO weapon)
    {
        // The upgraded bonus javelin skips the lookup. For it, and for a weapon that the shop does
        // not list, the shop opens at the catalogue's first weapon.
        var item = weapon.type == WeaponType.BonusUpgradedJavelin ? null : shop.GetWeaponShopItem(weapon);
        shop.OpenShopAt(item ?? ShopCatalog.Current.weapons[0]);
    }

    private void ShowPet(PetType type)
    {
        var spot = Open(isPet: true, "NEW PET!", "");
        // A pet without a shop item leaves the platform empty, as its model comes from that item.
        ShopManager.I.GetPetShopItem(type)?.Exhibit(spot);
    }

    private void ShowWeapon(WeaponSO weapon, bool isCharacter)
    {
        var spot = Open(isPet: false, weapon.displayName, weapon.description);
        weaponImage.Sprite = WeaponShopItem.PictureOf(weapon);
        // The figure needs a body even when no character matches the weapon, hence the default
        // one.
        var character = weapon.GetCharacterByCharacterType() ?? Wardrobe.Default;
        var body = Exhibits.AddFigure(spot, character.characterSO.Model, weapon);
        // Added to the body's own node because ChangeAnimForAllBodies requires an Animator on the
        // same node.
        var player = body.Node.Add(new ObjectShowUIPlayer { body = body });
        player.ChangeBody(character, isCharacter);
        player.ChangeAnimForAllBodies(weapon.shootingType == YearManager.ShootingType.Throw);
    }

    /// <summary>Sets the stage going, and gives the spot on which the item is to stand.</summary>
    private Node Open(bool isPet, string title, string explanation)
    {
        (gunNameText.Text, gunExplanationText.Text) = (title, explanation);
        panelBackgroundImage.Sprite = isPet ? petBackgroundSprite : weaponBackgroundSprite;
        petClaimButton.SetActive(isPet);
        weaponClaimButton.SetActive(!isPet);
        weaponImage.SetActive(!isPet);
        // The way out appears only after DeclineDelay, so for the first two seconds the claim
        // button stands alone.
        noThanksButton.SetActive(false);
        After(DeclineDelay, () => noThanksButton.SetActive(true));

        UIManager.I.SetGoldUI(false);
        SetShowing(true);
        // Each offer starts facing the same way, wherever the last turn was stopped.
        objectShowPoint.LocalEuler = Vector3.Zero;
        // One full turn in 5 seconds is 72 degrees a second. Linear easing and a whole 360 degrees
        // let the loop restart without a visible jump.
        objectRotateSequence = objectShowPoint.LocalRotateTo(new Vector3(0, 360, 0), TurnSeconds)
            .Relative().Eased(Ease.Linear).Forever();
        // The spot goes to the caller, which fills it, and into objectToShow, so that Close can
        // destroy it with its contents.
        return objectToShow = Exhibits.AddSpot(objectShowPoint, title);
    }

    private void Close()
    {
        // The turn repeats forever, so it has to be killed here. Both calls do nothing if no offer
        // was ever opened.
        objectRotateSequence?.Kill();
        objectToShow?.Destroy();
        SetShowing(false);
    }

    /// <summary>
    /// Swaps the showcase and the normal canvas, so that exactly one of the two is active.
    /// </summary>
    private void SetShowing(bool isShowing)
    {
        showParticles.ForEach(particles => particles.SetActive(isShowing));
        showObjectCanvas.SetActive(isShowing);
        normalUICanvas.SetActive(!isShowing);
    }
}
