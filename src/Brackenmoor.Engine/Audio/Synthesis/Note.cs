namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>One note of a phrase. Its start and length are in steps.</summary>
readonly record struct Note(float Start, float Length, float Hz, float Gain);
