namespace Tumbleward.Foundation.Events;

/// <summary>Marks a value record that travels on the <see cref="CentralBus"/>.</summary>
public interface IEvent;
