namespace Tumbleward.Services.Rating;

/// <summary>The place outside the game where it can be rated in public.</summary>
public interface INativePopup
{
    void Init(string storeID);

    /// <summary>Calls back with whether the player was sent there.</summary>
    void Show(Action<bool> callback);
}
