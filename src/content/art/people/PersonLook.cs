using System.Numerics;

namespace GlossAvenue.Content.Art.People;

/// <summary>What a figure wears and looks like: skin, hair, clothes and, for staff, an apron; everything its build varies.</summary>
public sealed record PersonLook(string Name, int Skin, HairStyle Hair, Vector4 HairColor, Vector4 Top, Vector4 Bottom, Vector4 Shoes)
{
    /// <summary>The cut of the lower body: trousers, a knee skirt or a dress continuing the top.</summary>
    public Outfit Outfit { get; init; } = Outfit.Trousers;

    /// <summary>An apron over the clothes, in this colour; stylists wear one.</summary>
    public Vector4? Apron { get; init; }

    /// <summary>Bare forearms, as with a short-sleeved top.</summary>
    public bool ShortSleeves { get; init; }

    /// <summary>Sunglasses, for a VIP.</summary>
    public bool Sunglasses { get; init; }

    /// <summary>A shopping bag in the left hand, in this colour; a few customers come from the shops.</summary>
    public Vector4? Bag { get; init; }

    /// <summary>A figure a little larger than most, for a touch of variety in a crowd.</summary>
    public float Scale { get; init; } = 1f;
}

/// <summary>The cut of a figure's lower body.</summary>
public enum Outfit
{
    Trousers,
    Skirt,
    Dress,
    Shorts,
}
