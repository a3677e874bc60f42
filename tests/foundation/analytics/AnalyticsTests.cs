/*
 * Checks the dummy analytics, which write each event as a JSON file in the AnalyticsDummy folder.
 * The test clock puts both events in the same millisecond, so the file names must still differ.
 */
using System.Text.Json.Nodes;

namespace Vorlax.Foundation.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Two_dummy_reports_in_one_millisecond_keep_a_file_each()
    {
        using var host = HeadlessHost.Empty(new() { Clock = new TestClock() });
        AnalyticsTools.AddThirdPartyAnalytics(AnalyticsTools.AnalticsThirdParty.Dummy);
        // Adding the same third party again must change nothing: two events give two files, not
        // four.
        AnalyticsTools.AddThirdPartyAnalytics(AnalyticsTools.AnalticsThirdParty.Dummy);

        AnalyticsTools.ReportTutorialStep("Boarding", 2, "Aim", 12.5f);
        AnalyticsTools.ReportException("Load", new IOException("Full"));

        // Sorting by name must also give the order in which the events were reported.
        var files = Directory.GetFiles(Path.Combine(host.DataFolder, "AnalyticsDummy")).Order().ToList();
        Assert.All(files, file => Assert.Matches(@"^\d\d_\d\d_\d\d_\d{9}\.event$", Path.GetFileName(file)));
        Assert.Equal(
            [
                "{EventName:tutorial_step,Parameters:{TutorialID:Boarding,StepIndex:2,StepID:Aim,SecondElapsed:12.5}}",
                "{EventName:exception_occured,Parameters:{Caller:Load,Message:Full}}",
            ],
            files.Select(file => JsonNode.Parse(File.ReadAllText(file))?.ToJsonString().Replace("\"", "")));
    }
}
