using System.CommandLine;
using System.Diagnostics;

namespace Pelorin.Lab;

/// <summary>Shares runs out among copies of this program, since a process holds one game at a time.</summary>
public static class Workers
{
    const string CommandName = "autoplay-worker";

    /// <summary>No run takes this long unless the game has hung inside a frame.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Plays the runs, so many at a time, and yields their results in the order given.</summary>
    public static IEnumerable<RunResult> Play(IReadOnlyList<RunOrder> orders, int jobs)
    {
        var workers = Math.Min(jobs, orders.Count);
        if (workers <= 1) return orders.Select(Playthrough.Play);

        var results = orders.Select(_ => new TaskCompletionSource<RunResult>()).ToArray();
        var taken = -1;
        for (var i = 0; i < workers; i++) new Thread(Work) { IsBackground = true }.Start();
        return results.Select(result => result.Task.Result);

        void Work()
        {
            using var worker = new Worker();
            for (int next; (next = Interlocked.Increment(ref taken)) < orders.Count;)
                results[next].SetResult(worker.Play(orders[next]));
        }
    }

    /// <summary>What a worker process runs: it answers each line of its input with a result.</summary>
    internal static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ =>
        {
            while (Console.ReadLine() is { } line)
                Console.WriteLine(JsonLine.From(Playthrough.Play(JsonLine.To<RunOrder>(line))));
        });
        return command;
    }

    /// <summary>A worker process, which is replaced if a run kills or hangs it.</summary>
    sealed class Worker : IDisposable
    {
        Process? process;

        public RunResult Play(RunOrder order)
        {
            process ??= Launch();
            try
            {
                process.StandardInput.WriteLine(JsonLine.From(order));
                var answer = process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult();
                return JsonLine.To<RunResult>(answer ?? throw new IOException("The worker process died."));
            }
            catch (Exception failure) when (failure is IOException or TimeoutException)
            {
                Dispose();
                return new RunResult(order.Level, order.Seed, Outcome.Error, 0, 0, "", failure.Message);
            }
        }

        public void Dispose()
        {
            process?.Kill();
            process?.Dispose();
            process = null;
        }

        static Process Launch() =>
            Process.Start(new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, CommandName])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
    }
}
