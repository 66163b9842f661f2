namespace Quorbly.Content;

/// <summary>
/// The samples of one note, in a buffer of their own: a tape hands it on to the next note once it is laid down. A struck or
/// plucked one rings on for as long as it likes.
/// </summary>
public delegate float[] Instrument(float hertz, float seconds);
