using Tallowen.Localization;

namespace GlossAvenue.Content.Screens.Ads;

/// <summary>The house ad card's words in the game's two languages; the card is a stand-in, so its words stay beside it.</summary>
public sealed record AdCardWords(string Label, string Title, string Pitch, string Wait, string Earned, string Thanks)
{
    public static readonly AdCardWords English = new(
        "Advertisement",
        "Velvet Nail Bar",
        "Glossy colours, zero waiting. Your next manicure is two streets away!",
        "Reward in {0} s",
        "Reward earned!",
        "Thanks for watching!");

    public static readonly AdCardWords Russian = new(
        "Реклама",
        "Бархатный маникюр",
        "Яркие цвета и никаких очередей. Ваш новый маникюр в двух кварталах!",
        "Награда через {0} с",
        "Награда получена!",
        "Спасибо за просмотр!");

    /// <summary>The words in the language the game speaks now.</summary>
    public static AdCardWords Current => Localizator.Language == Language.Russian ? Russian : English;
}
