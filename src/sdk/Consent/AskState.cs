namespace Tallowen;

/// <summary>How far the player has answered the consent dialog.</summary>
public enum AskState
{
    Unknown = 0,
    PolicyAccepted = 1,
    PersonalizationAnswered = 2,
    AgeAnswered = 3,
}
