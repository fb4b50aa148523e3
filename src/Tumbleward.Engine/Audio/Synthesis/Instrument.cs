namespace Tumbleward.Engine.Audio.Synthesis;

/// <summary>Answers the layers of one note.</summary>
public delegate Tone[] Instrument(float hertz, float seconds);
