namespace Quorbly.Areas;

/// <summary>How a number of held balloons spread out: a lean in degrees and a length of string for each.</summary>
public sealed record BaloonFan(params (float Lean, float StringLength)[] Places);
