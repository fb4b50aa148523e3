namespace Tumbleward.Engine.Scene;

/// <summary>A piece of configuration that lives outside every scene and is compared by reference.</summary>
public abstract class ConfigAsset
{
    /// <summary>Unless the content gives one, the name of the member that declares the asset.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;

    /// <summary>Once, when the catalogue has built the asset.</summary>
    protected internal virtual void OnEnabled() { }
}
