using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Helpers.Events;

namespace Tallowen.Localization;

/// <summary>Shows a key's translation, with format arguments and a letter case, on its object's text and redraws it when the language changes.</summary>
public class LocalizeText : Behaviour
{
    /// <summary>How many arguments a format that does not fit its arguments is retried with.</summary>
    public const int RetryArgumentCount = 10;

    public const string BlankText = "Undefined";

    public string Id = "";
    private TextComponentWrapper? text;
    private object?[] arguments = [];
    public readonly TypedEvent OnLocalized = new();
    private CaseType letters = CaseType.Normal;

    public string ID { get => Id; set { Id = value ?? ""; UpdateText(); } }

    public TextComponentWrapper? Text { get => text; set => text = value; }

    public object?[] Arguments { get => arguments; set { arguments = value ?? []; UpdateText(); } }

    public CaseType Letters { get => letters; set { letters = value; UpdateText(); } }

    public void SetArgument(int index, object? value, int argumentsCapacity = 0)
    {
        if (index >= arguments.Length)
        {
            var grown = new object?[Math.Max(argumentsCapacity, index + 1)];
            arguments.CopyTo(grown, 0);
            arguments = grown;
        }
        arguments[index] = value;
        UpdateText();
    }

    protected override void OnEnabled()
    {
        Localizator.OnLanguageChanged.AddListener(UpdateText);
        UpdateText();
    }

    protected override void OnDisabled() => Localizator.OnLanguageChanged.RemoveListener(UpdateText);

    public void UpdateText()
    {
        text ??= TextComponentWrapper.Resolve(SceneObject);
        if (text is null) return;
        try
        {
            var translation = Localizator.Get(Id);
            // A missed key comes back as itself; a key that is a phrase with brace tokens is then translated piece by piece.
            if (translation == Id) translation = Localizator.GetComplex(Id);
            if (string.IsNullOrWhiteSpace(translation)) translation = BlankText;
            text.Text = Format(translation.FormatString(letters));
        }
        finally
        {
            OnLocalized.Invoke();
        }
    }

    private string Format(string format)
    {
        if (arguments.Length == 0) return format;
        try
        {
            return string.Format(format, arguments);
        }
        catch (FormatException first)
        {
            // Placeholders past the given arguments come out empty rather than leaving the label unformatted.
            Array.Resize(ref arguments, RetryArgumentCount);
            try
            {
                return string.Format(format, arguments);
            }
            catch (FormatException)
            {
                Log.Error($"{SceneObject.Name}: cannot format \"{format}\" for its key {Id}: {first.Message}");
                return format;
            }
        }
    }
}
