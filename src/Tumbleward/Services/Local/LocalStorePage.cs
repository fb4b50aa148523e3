using System.ComponentModel;
using System.Diagnostics;
using Tumbleward.Services.Rating;

namespace Tumbleward.Services.Local;

/// <summary>Opens the game's page in the browser, where a store has one.</summary>
/// <param name="address">The store's page of details, without a query. Only https is opened.</param>
public sealed class LocalStorePage(Uri? address = null) : INativePopup
{
    private string storeID = "";

    /// <summary>None unless an https address is configured.</summary>
    public Uri? Page =>
        address is { IsAbsoluteUri: true, Scheme: "https" }
            ? new UriBuilder(address) { Query = $"id={Uri.EscapeDataString(storeID)}" }.Uri
            : null;

    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";

    public void Init(string storeID) => this.storeID = storeID;

    public void Show(Action<bool> callback) => callback(TryOpen());

    private bool TryOpen()
    {
        if (Page is not { } page)
        {
            Log.Info("This build has no store page.");
            return false;
        }

        try
        {
            using var browser = Process.Start(
                new ProcessStartInfo(Opener, [page.AbsoluteUri]) { UseShellExecute = false }
            );
            return true;
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"The store page could not be opened: {failure.Message}");
            return false;
        }
    }
}
