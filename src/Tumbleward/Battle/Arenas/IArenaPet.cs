namespace Tumbleward.Battle.Arenas;

/// <summary>The equipped pet's behaviour, as the arena sees it. The pets are content, above the arena.</summary>
public interface IArenaPet
{
    /// <summary>The battle is over: the pet stops hunting and flies off the field, clear of the end of level's screen.</summary>
    void Leave();
}
