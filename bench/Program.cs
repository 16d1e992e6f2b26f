/*
 * Finds the benchmarks in this assembly by reflection, runs the one named by the first argument
 * and prints its figures on one line; without arguments it lists them.
 */
using System.Globalization;
using System.Reflection;

namespace Shatterbots.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        // Being listed takes only a concrete class with a public parameterless constructor; all
        // are constructed even when just one runs.
        var benchmarks = typeof(Program).Assembly.GetTypes()
            .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
            .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
            .OrderBy(b => b.Name, StringComparer.Ordinal)
            .ToList();
        if (args.Length == 0)
        {
            foreach (var b in benchmarks) Console.WriteLine($"{b.Name,-12} {b.Description}");
            return 0;
        }
        var chosen = benchmarks.FirstOrDefault(b => b.Name == args[0]);
        if (chosen == null)
        {
            Console.Error.WriteLine($"unknown benchmark '{args[0]}'; run with no argument to list them");
            return 2;
        }
        Shatterbots.Engine.Services.Log.Enabled = false;
        var figures = chosen.Run();
        Console.WriteLine($"{chosen.Name}: " + string.Join(' ', figures.Select(f => $"{f.Key}={Format(f.Value)}")));
        return 0;
    }

    /// <summary>
    /// Whole numbers from 100 up, otherwise at most three decimals: 1234.6 gives 1235, 0.12345
    /// gives 0.123.
    /// </summary>
    private static string Format(double value) =>
        Math.Abs(value) >= 100 ? value.ToString("0", CultureInfo.InvariantCulture) : value.ToString("0.###", CultureInfo.InvariantCulture);
}
