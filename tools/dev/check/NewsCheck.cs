/*
 * Reports each tip of the local news whose message lacks a text in the default language or in
 * French.
 */
namespace Vorlax.Dev;

public sealed class NewsCheck : IContentCheck
{
    private static readonly string[] Languages = [LocalNews.DefaultLanguage, "fr"];

    public void Run(ContentFaults faults)
    {
        foreach (var tip in LocalNews.Tips)
        {
            foreach (var language in Languages.Except(tip.Message.Keys))
                faults.Add(tip.Fault($"The message has no text in '{language}'."));
        }
    }
}
