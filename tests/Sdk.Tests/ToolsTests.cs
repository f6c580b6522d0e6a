/*
 * Checks the SDK's small tools: the on-screen console, phrase-based encryption, the queue and the
 * consent texts. The console tests open an SdkRun, write to its log or push key events, and call
 * Step before they look, so the console has had a frame to take them in. The other tests need no
 * runtime and call the tools directly.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Scenes;
using TallowenSDK;

namespace Tallowen.Tests;

public sealed class ToolsTests
{
    [Fact]
    public void The_console_folds_repeats_cuts_long_lines_and_keeps_its_limit()
    {
        using var run = new SdkRun();
        var console = new SceneObject("Console").AddComponent<ConsoleOnScreen>();
        for (var i = 0; i < 3; i++) run.Runtime.Log.Error("same");
        run.Runtime.Log.Info(new string('x', 20_000));
        run.Step();

        console.isCollapsed = true;
        // Collapsed, the three equal errors become one line with a count of 3, and the
        // 20,000-character line is cut to 16,382. Uncollapsed, the same log gives 3 + 1 = 4 lines.
        Assert.Equal([("same", 3), (new string('x', 16382), 1)], console.Lines().Select(l => (l.Text, l.Count)));
        console.isCollapsed = false;
        Assert.Equal(4, console.Lines().Count());

        console.restrictLogCount = true;
        console.maxLogCount = 2;
        run.Runtime.Log.Warning("third");
        run.Step();
        // Of five entries the limit of 2 keeps the newest, so the three errors go first. The long
        // text is mapped to a short word to keep a failure readable.
        Assert.Equal(["long", "third"], console.logs.Select(l => l.message.Length > 100 ? "long" : l.message));
    }

    [Fact]
    public void The_back_quote_flips_the_console_and_a_shake_only_opens_it()
    {
        using var run = new SdkRun();
        var console = new SceneObject("Console").AddComponent<ConsoleOnScreen>();
        run.Runtime.Log.Info("one");
        run.Runtime.Log.Warning("two");
        run.Step();
        Assert.True(console.Window!.IsShown);
        Assert.Equal(console.Lines().Count(), console.Window.LineCount);
        Assert.True(console.Window.LineCount >= 2);
        var before = console.Window.LineCount;
        // Counting from before the filter leaves room for lines the run itself may have logged;
        // hiding warnings must remove just one.
        console.logTypeFilters[LogLevel.Warning] = false;
        run.Step();
        Assert.Equal(before - 1, console.Window.LineCount);

        // Press and release go into separate frames, so that the console sees the key held for one
        // step.
        void Tap(Key key)
        {
            run.Runtime.Input.Push(new KeyEvent(key, true));
            run.Step();
            run.Runtime.Input.Push(new KeyEvent(key, false));
            run.Step();
        }

        Tap(Key.BackQuote);
        Assert.False(console.Window.IsShown);
        Tap(Key.Home);
        Assert.False(console.isVisible);

        // Home alone left the console hidden above; Home and End held down together bring it back.
        run.Runtime.Input.Push(new KeyEvent(Key.Home, true));
        run.Runtime.Input.Push(new KeyEvent(Key.End, true));
        run.Step();
        run.Step();
        Assert.True(console.Window.IsShown);
    }

    [Fact]
    public void Texts_enciphered_under_a_phrase_come_back_only_with_it()
    {
        var secret = Crypt.Encrypt("déjà vu", "phrase")!;
        Assert.Equal("déjà vu", Crypt.Decrypt(secret, "phrase"));
        Assert.Null(Crypt.Encrypt("x", ""));
        Assert.Null(Crypt.Decrypt("", "phrase"));
        // A wrong phrase throws, unlike an empty phrase or text, which gives null. ThrowsAny also
        // accepts exceptions derived from the named one.
        Assert.ThrowsAny<System.Security.Cryptography.CryptographicException>(() => Crypt.Decrypt(secret, "other"));
    }

    [Fact]
    public void The_queue_answers_false_when_empty()
    {
        var queue = new TallowenSDK.ConcurrentQueue<int>();
        // Starting from 7 shows that a failed dequeue overwrites the caller's variable with the
        // default, 0.
        var item = 7;
        Assert.False(queue.TryDequeue(ref item));
        Assert.Equal(0, item);
        queue.Enqueue(3);
        Assert.True(queue.TryDequeue(ref item));
        Assert.Equal(3, item);
    }

    [Fact]
    public void The_consent_texts_hold_every_language_and_code()
    {
        Assert.Equal(14, TallowenConsentSimpleLocalizer.Languages.Count);
        // English is left out because Text gives null for it, as the en-US check below shows.
        foreach (var locale in TallowenConsentSimpleLocalizer.Languages.Where(l => l != "en"))
            foreach (var code in Enum.GetValues<MessageCode>())
                Assert.False(string.IsNullOrWhiteSpace(TallowenConsentSimpleLocalizer.Text(locale, code)), $"{locale} {code}");
        Assert.Null(TallowenConsentSimpleLocalizer.Text("en-US", MessageCode.Allow));
        Assert.Contains("<color=#3284FF>", TallowenConsentSimpleLocalizer.Text("pl-PL", MessageCode.PrivacyPolicy));
    }
}
