/*
 * Builds the card of one attack on the hero page and hands its parts to a DiceUpgradeCard on the
 * same object. AttackCard lays out the header, shot, level and damage, then calls PriceTag three
 * times for the states level up, unlock and locked. The tags lie on the same spot and none is
 * hidden here, so the component has to pick which one shows, using the element lists it is given.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.HeroDetails;

namespace Tumbleward.Content.HeroScreens;

/// <summary>The hero page's card for one attack: its shot, level and damage, over the button that buys the next step.</summary>
internal static class AttackCards
{
    public static DiceUpgradeCard AttackCard(this ISceneNode parent, Projectile.Type type)
    {
        var card = parent.Card(Palette.Neutral).Named($"{type}Card").Size(332, 540);
        var header = card.Patch(Palette.Shade, 28).Height(70).StretchWidth(16).Top(16);
        // Choose takes the captions in the order quick, strong, special.
        header.Text(type.Choose("HeroPage.Quick", "HeroPage.Strong", "HeroPage.Special"), 46).Inset(10, 0, 10, 4);
        var disc = card.Disc(Palette.Paper, 156).Top(96);
        var shot = disc.Icon(side: 120).Swaying(7);
        var padlock = disc.Icon("icons/lock", 76).Bottom(-4).Right(-26);

        var paper = card.Inlay().Inset(16, 268, 16, 28);
        var level = card.Badge(color: Palette.Slate).Top(226);
        paper.InkText("HeroPage.Damage", TextSize.Small).Plain(Palette.SoftInk).StretchWidth(12).Top(18);
        var numbers = paper.Row(gap: 12).Top(52);
        var damage = numbers.InkText(size: 54);
        var gain = numbers.InkText(size: 44).Plain(Palette.GainInk);

        // The order level up, unlock, locked is repeated in ResourceIcons and Prices, so the same
        // index in both arrays belongs to the same tag.
        var levelUp = PriceTag(card, Palette.Confirm, "HeroPage.LevelUp");
        var unlock = PriceTag(card, Palette.Premium, "HeroPage.Unlock");
        var locked = PriceTag(card, Palette.Locked, "HeroPage.Locked");
        // The whole card is the button, and the price tags are only faces on it. The button is
        // made before the component is added, so its handler receives the component as a
        // parameter.
        return card.SceneObject.Add(
            new DiceUpgradeCard
            {
                ProjectileType = type,
                Button = card.AsButton((DiceUpgradeCard it) => it.OnButtonClicked()),
                BannerBackground = card,
                BannerHeader = header,
                BannerIcon = shot,
                Level = level.Caption,
                TotalDamage = damage,
                AdditionalDamage = gain,
                ResourceIcons = [levelUp.Icon, unlock.Icon, locked.Icon],
                Prices = [levelUp.Price, unlock.Price, locked.Price],
                UnlockedElements = [levelUp.Face, level, gain],
                UnlockableElements = [unlock.Face],
                LockedElements = [locked.Face],
                LockedIcon = padlock.SceneObject,
                NotificationContainer = card.UpgradeArrow(),
                PurchasableColor = Palette.White,
                UnavailableColor = Palette.Danger,
            }
        );
    }

    /// <summary>
    /// Returns the face to show or hide, with an icon and a price that start without content for
    /// the card to fill.
    /// </summary>
    private static (Plate Face, Image Icon, Label Price) PriceTag(Plate card, Color color, LocalizedText caption)
    {
        var face = card.Tile(color).Height(112).StretchWidth(28).Bottom(40).Rounded(24);
        face.Text(caption, TextSize.Small).StretchWidth(14).Top(6);
        var row = face.Row(gap: 6).Bottom(10);
        return (face, row.Icon(side: 56), row.Text(size: 48));
    }
}
