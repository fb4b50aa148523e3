namespace Tumbleward.Foundation.Base;

/// <summary>An asset of which the first one loaded is reachable from anywhere.</summary>
public class ZentorGlobal : ConfigAsset
{
    public static ZentorGlobal? Instance =>
        Runtime.Local<Slot>().Instance ??= SingletonSearch.PickFirst(
            [.. Asset.Loaded<ZentorGlobal>()],
            asset => asset.Name
        );

    protected override void OnEnabled() => Runtime.Local<Slot>().Instance ??= this;

    private sealed class Slot
    {
        public ZentorGlobal? Instance { get; set; }
    }
}
