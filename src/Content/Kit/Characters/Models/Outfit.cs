namespace Content.Kit.Characters;

/// <summary>The colours of one skin, as 0xRRGGBB, and what it wears over the plain figure.</summary>
internal sealed record Outfit(uint Complexion, uint Top, uint Trousers, uint Shoes, Action<Tailor> Dress);
