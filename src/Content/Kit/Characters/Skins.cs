/*
 * Lists the skins a contestant can wear, with the price and look of each, and turns them into the
 * sets that the game's wardrobe uses. A skin is known by its index in All, and SetOf reads price
 * and portrait from there. Catalogue calls SetOf for every id without items and builds a new
 * wardrobe on each call.
 */
using Game.Core.Skins;

namespace Content.Kit.Characters;

public static class Skins
{
    /// <summary>
    /// An index into All, which must stay on the free skin: SetOf marks this id, and no other, as
    /// the default.
    /// </summary>
    public const int Default = 0;

    /// <summary>
    /// Skin tones shared between the rows below, so changing one recolours several skins; Fair
    /// alone is used by five.
    /// </summary>
    private const uint Fair = 0xFFD9BA;
    private const uint Warm = 0xFBC9A0;
    private const uint Tan = 0xDDA06F;
    private const uint Deep = 0xB57A52;

    /// <summary>A skin's id is its place here, and saves hold ids: add new ones at the end.</summary>
    public static IReadOnlyList<ContestantSkin> All { get; } =
    [
        new("Rookie", 0, new(Warm, Top: 0xFFB627, Trousers: 0x2F4B9E, Shoes: 0xF23B3B, Costumes.Rookie)),
        new("Bunches", 300, new(Fair, Top: 0xFF7FB2, Trousers: 0xFFF6E4, Shoes: 0x8A4FD0, Costumes.Bunches)),
        new("Slugger", 500, new(Deep, Top: 0x3F8CFF, Trousers: 0xEDEFF5, Shoes: 0x2B2F5C, Costumes.Slugger)),
        new("Bobble", 700, new(Fair, Top: 0x58B8D8, Trousers: 0x39466E, Shoes: 0x9A5B34, Costumes.Bobble)),
        new("Froggy", 900, new(Warm, Top: 0x74C943, Trousers: 0x4FA238, Shoes: 0xFFC93C, Costumes.Frog)),
        new("Farmer", 1200, new(Tan, Top: 0x4A6FC0, Trousers: 0x8A6242, Shoes: 0x4FA238, Costumes.Farmer)),
        new("Chef", 1600, new(Warm, Top: 0xE4EAF4, Trousers: 0x444A63, Shoes: 0xE8484F, Costumes.Chef)),
        new("Bunny", 2100, new(Tan, Top: 0xFFB3CB, Trousers: 0xFFF1F4, Shoes: 0xFF7FA6, Costumes.Bunny)),
        new("Bumble", 2700, new(Fair, Top: 0x4A3842, Trousers: 0xFFC93C, Shoes: 0x3A2B33, Costumes.Bee)),
        new("Toadstool", 3300, new(Fair, Top: 0x8FCF8A, Trousers: 0x7A5238, Shoes: 0x9A5BDB, Costumes.Toadstool)),
        new("Fox", 4000, new(Warm, Top: 0xE8632A, Trousers: 0x5A2E22, Shoes: 0x33232F, Costumes.Fox)),
        new("Captain", 4800, new(Tan, Top: 0xD13A45, Trousers: 0x2B2F5C, Shoes: 0x5A3424, Costumes.Captain)),
        new("Wizard", 5700, new(Deep, Top: 0x8A6BE8, Trousers: 0x3E2C86, Shoes: 0xFFC93C, Costumes.Wizard)),
        new("Astro", 6700, new(Deep, Top: 0xFF7A2E, Trousers: 0xF1F4FA, Shoes: 0x4FA3FF, Costumes.Astronaut)),
        new("Dragon", 7800, new(Fair, Top: 0x22B5A6, Trousers: 0x178A85, Shoes: 0xFF8A3C, Costumes.Dragon)),
        new("Monarch", 8900, new(Tan, Top: 0x3B54C4, Trousers: 0xFFF6E4, Shoes: 0xFFC93C, Costumes.Monarch)),
    ];

    /// <summary>The wardrobe that the saved data and the shop consult. It is on no node and has no model parts.</summary>
    public static CharacterSkin Catalogue() =>
        new() { skinsOrdered = [.. Enumerable.Range(0, All.Count).Select(id => SetOf(id))] };

    /// <summary>
    /// The id must be a valid index into All, or the lookup throws. With no items given the set
    /// gets an empty array, as in the catalogue; otherwise the set holds the nodes passed in.
    /// </summary>
    internal static SkinSet SetOf(int id, params Node[] items) =>
        new()
        {
            id = id,
            preview = All[id].Portrait,
            price = All[id].Price,
            isDefault = id == Default,
            items = items,
        };
}
