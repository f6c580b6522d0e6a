using GlossAvenue.Engine;

namespace Tallowen;

/// <summary>The player's consent answers for the run, and the one-shot step that waits for them.</summary>
public sealed class UserPrivacy
{
    /// <summary>Answers have arrived at least once in this run; the loader waits for it.</summary>
    public bool isShown;

    public TallowenConsentDialog.TallowenConsentDialogData? answers;

    private Action? onDataCollected;

    /// <summary>Raised each time answers arrive.</summary>
    public event Action? OnPrivacyDialogClose;

    public bool canShowPersonalizedAds => answers is { ShowPersonalized: true };

    public bool isEuUser => answers is { UnderLaw: true };

    public int userAge => answers?.UserAge ?? 0;

    public string? country => answers?.Country;

    public bool isKid => false;

    /// <summary>Asks, or detects the region, and runs <paramref name="onDataCollected"/> once the answers are in.</summary>
    public void Init(Action? onDataCollected, int age)
    {
        this.onDataCollected = onDataCollected;
        ShowDialog(age);
    }

    public void ShowDialog(int age) => TallowenConsentDialog.Instance.Show(OnAnswers, false, false, age, true);

    /// <summary>Asks the personalisation question again; the answer applies from the next start.</summary>
    public void ResetConsent() => TallowenConsentDialog.Instance.Show(OnAnswers, true, false, answers?.UserAge ?? 0, false);

    private void OnAnswers(TallowenConsentDialog.TallowenConsentDialogData data)
    {
        answers = data;
        isShown = true;
        try { OnPrivacyDialogClose?.Invoke(); }
        catch (Exception e) { Log.Error("Error in call OnPrivacyDialogClose: " + e); }
        if (onDataCollected is { } done)
        {
            onDataCollected = null;
            done();
        }
        else
        {
            // The networks keep the consent they started with, so a changed answer needs a new run.
            TallowenDialog.Instance.Show("Consent was changed", "Please restart game to apply changes.", "OK");
        }
    }
}
