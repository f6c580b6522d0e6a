using System.Collections;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Ports;
using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>The SDK's HTTP requests: a GET, or a form POST, with a time-out, reported once to a callback on the main thread.</summary>
public sealed class WWWLoader : Behaviour
{
    private static readonly RunLocal<Holder> Current = new(() => new Holder());

    /// <summary>Starts a request and returns at once; <paramref name="callback"/> hears the outcome in a later frame.</summary>
    public static void Load(string link, float breakTime, Action<WWWLoaderResult>? callback, WWWForm? postData = null, bool useCustomCertHandler = false)
    {
        var holder = Current.Value;
        if (!holder.Instance.IsAlive())
        {
            var host = new SceneObject("WWWLoader");
            holder.Instance = host.AddComponent<WWWLoader>();
            host.KeepAcrossScenes();
        }
        holder.Instance!.StartRoutine(holder.Instance.Request(link, breakTime, callback, postData, useCustomCertHandler));
    }

    /// <summary>A request whose certificate handler is attached; the certificate chain and host name are still checked.</summary>
    public static void LoadUntrusted(string link, float breakTime, Action<WWWLoaderResult>? callback, WWWForm? postData = null) =>
        Load(link, breakTime, callback, postData, useCustomCertHandler: true);

    private IEnumerator Request(string link, float breakTime, Action<WWWLoaderResult>? callback, WWWForm? postData, bool untrusted)
    {
        var timeout = TimeSpan.FromSeconds(Math.Max(0, (int)breakTime));
        var request = postData is null
            ? new HttpRequest(link, HttpVerb.Get, timeout)
            : new HttpRequest(link, HttpVerb.PostForm, timeout, postData.Fields.ToArray());
        HttpResponse? response = null;
        Runtime.Get<HttpService>().Send(request with { AllowUntrusted = untrusted }, r => response = r);
        while (response is null) yield return null;
        callback?.Invoke(response.IsSuccess
            ? new WWWLoaderResult(WWWLoaderResultStatus.Success, response.Text)
            : new WWWLoaderResult(WWWLoaderResultStatus.Fail, response.ErrorText() ?? "request failed"));
    }

    private sealed class Holder
    {
        public WWWLoader? Instance;
    }
}
