/*
 * Shows an egg with a button to decline and one to unlock, and turns it into the pet once a reward
 * video succeeds. Init supplies the pet, and has to run before the video is done because Adopt
 * saves whatever petConfig holds. Adopt then hatches the egg, unlocks the pet, plays the ending
 * and hides the overlay.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Panels;
using Tumbleward.Interface.VideoButtons;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Interface.LevelEnd;

/// <summary>Offers the pet in a chest's egg for a video. It always ends by hiding itself.</summary>
public sealed class PetAdoptOverlay : PanelBase
{
    private const float FlightDelaySeconds = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float ArrivalScale = 0.25f;

    private PetConfig? petConfig;

    public required SceneObject Egg { get; init; }
    public required Image PetPortraitSprite { get; init; }
    public required Image PetIdleSprite { get; init; }
    public required Button NoThanksButton { get; init; }
    public required ZentorAdsRvButtonBase UnlockButton { get; init; }

    public override void Show()
    {
        base.Show();
        ShowHatched(false);
        // Adopt may have left the sprite at the Castle tab and at a quarter of its size, so place
        // and scale are put back for the next pet.
        PetIdleSprite.Position = Egg.Position;
        PetIdleSprite.SceneObject.LocalScale = Vector3.One;
    }

    public void Init(PetConfig pet)
    {
        petConfig = pet;
        PetIdleSprite.Sprite = pet.Icon;
        PetPortraitSprite.Sprite = pet.Icon;
    }

    public Ray GetEggRay(Camera camera) => camera.ScreenRay(Egg.Position.ToVector2());

    public Vector3 GetEggForward() => Egg.Forward;

    public void NoThanksClickedHandler() => UiManager.Instance.HideOverlay(this);

    public void RewardVideoDoneHandler(bool success)
    {
        // Without success nothing changes: the egg and both buttons stay, so the player can try
        // again or decline.
        if (success)
            StartRoutine(Adopt());
    }

    private IEnumerator<Wait> Adopt()
    {
        ShowHatched(true);
        // Unlocked before the animation is waited for, so the pet does not depend on the flight
        // reaching its end.
        SaveGameManager.Instance.UnlockPet(petConfig, equip: false, isOnCastlePage: false);
        // Only a main menu has a Castle tab to fly to; over another panel the hatched pet just
        // stays for 0.4 seconds.
        yield return UiManager.Instance.GetCurrentPanel() is IMainMenu menu
            ? FlyTo(menu.GetScreenPointForPageButton(MainPanelPage.PageID.Castle))
            : Wait.Seconds(0.4f);
        UiManager.Instance.HideOverlay(this);
    }

    private Wait FlyTo(Vector3 target)
    {
        var pet = PetIdleSprite.SceneObject;
        // Moving and shrinking run side by side after the pause, so the flight takes 0.2 + 0.5 =
        // 0.7 seconds.
        return Wait.For(
            Tween
                .Sequence(pet)
                .Pause(FlightDelaySeconds)
                .Then(pet.MoveTo(target, FlightSeconds).Eased(Ease.InOutSine))
                .With(pet.ScaleTo(ArrivalScale, FlightSeconds).Eased(Ease.InOutSine))
        );
    }

    private void ShowHatched(bool isHatched)
    {
        PetIdleSprite.SetActive(isHatched);
        Egg.SetActive(!isHatched);
        NoThanksButton.SetActive(!isHatched);
        UnlockButton.SetActive(!isHatched);
    }
}
