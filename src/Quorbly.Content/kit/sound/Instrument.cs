namespace Quorbly.Content;

/// <summary>The samples of one note. A struck or plucked one rings on for as long as it likes.</summary>
public delegate float[] Instrument(float hertz, float seconds);
