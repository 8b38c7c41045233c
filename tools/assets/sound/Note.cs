namespace Quillpine.Assets.Sound;

/// <summary>What a sound is asked to play: a pitch in hertz, held for some seconds, and the vowels to sing if it has a voice.</summary>
internal readonly record struct Note(float Frequency, float Hold, string Vowels = "a");
