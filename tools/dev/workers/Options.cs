/*
 * Command-line options that bring their own defaults: seeds, parsed from a number or a range into
 * an array, and a plain count of jobs.
 */
using System.CommandLine;

namespace Vorlax.Dev;

public sealed class SeedsOption : Option<int[]>
{
    public SeedsOption() : base("--seed")
    {
        (Description, Arity, DefaultValueFactory) = ("N, or a range like 1-5.", ArgumentArity.ExactlyOne, _ => [1]);
        CustomParser = given =>
        {
            // A single number is both first and last, so "3" gives [3]. "5-1", "-3" and "1-2-3"
            // are refused.
            if (given.Tokens[0].Value.Split('-') is { Length: <= 2 } ends && int.TryParse(ends[0], out var first)
                && int.TryParse(ends[^1], out var last) && last >= first)
                return [.. Enumerable.Range(first, last - first + 1)];
            given.AddError("Give the seed like 3 or 1-5.");
            return [];
        };
    }
}

public sealed class JobsOption : Option<int>
{
    public JobsOption() : base("--jobs") => (Description, DefaultValueFactory) = ("Games played side by side.", _ => 1);
}
