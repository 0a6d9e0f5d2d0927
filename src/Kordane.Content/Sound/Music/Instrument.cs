namespace Kordane.Content;

/// <summary>Renders one note held for this long. The note may ring on after it.</summary>
internal delegate float[] Instrument(float hertz, float seconds);
