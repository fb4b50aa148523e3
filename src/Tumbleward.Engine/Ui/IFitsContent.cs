namespace Tumbleward.Engine.Ui;

/// <summary>An element whose rectangle can take its size from what it holds.</summary>
public interface IFitsContent
{
    bool FitsWidth { get; set; }

    bool FitsHeight { get; set; }
}
