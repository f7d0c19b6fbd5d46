namespace Solvane.Benchmarks;

/// <summary>Prints the table, a row as soon as it is measured.</summary>
internal sealed class Report
{
    public Report() => Print("what", "figure", "yardstick", "", "ratio", "limit", "");

    public bool IsAllMet { get; private set; } = true;

    /// <summary>A figure that may be at most so many times its yardstick.</summary>
    public void Row(string what, double figure, string against, double yardstick, string unit, double limit)
    {
        var isMet = figure <= yardstick * limit;
        IsAllMet &= isMet;
        Print(what, Amount(figure), Amount(yardstick), against, $"{figure / yardstick:0.00}", $"{limit:0.00}", isMet ? "met" : "MISSED");

        string Amount(double value) => $"{value:0.00} {unit,-2}";
    }

    private static void Print(string what, string figure, string yardstick, string against, string ratio, string limit, string verdict) =>
        Console.WriteLine($"{what,-44} {figure,10} {yardstick,10}  {against,-32} {ratio,5} {limit,5}  {verdict}".TrimEnd());
}
