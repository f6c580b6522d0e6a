namespace GlossAvenue.Content.Art.People;

/// <summary>The hair models a figure can wear; each is one small mesh tinted by the hair colour.</summary>
public enum HairStyle
{
    Bald,
    Crop,
    Quiff,
    Bob,
    Bun,
    Ponytail,
    Long,
    Curls,
    Pigtails,
    Updo,
}
