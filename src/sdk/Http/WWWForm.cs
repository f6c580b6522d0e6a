namespace Tallowen;

/// <summary>The fields of an HTML form to post, in the order they were added.</summary>
public sealed class WWWForm
{
    private readonly List<KeyValuePair<string, string>> fields = new();

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public void AddField(string name, string value) => fields.Add(new(name, value));
}
