namespace Tumbleward.Engine.Audio;

/// <summary>How many channels, frames and frames of ringing a packed song has, which its file must have too.</summary>
internal readonly record struct SongShape(int Channels, int Frames, int RingingFrames)
{
    public int Blocks => (Frames + SamplePacking.BlockFrames - 1) / SamplePacking.BlockFrames;

    public static SongShape Read(BinaryReader reader) =>
        new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());

    public void Write(BinaryWriter writer)
    {
        writer.Write(Channels);
        writer.Write(Frames);
        writer.Write(RingingFrames);
    }
}
