using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Pelorin.Lab;

/// <summary>Shares runs out among copies of this program, since a process holds one game at a time.</summary>
public sealed class Workers : IDisposable
{
    const string CommandName = "autoplay-worker";

    /// <summary>No run takes this long unless the game has hung inside a frame.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly BlockingCollection<(RunOrder Order, TaskCompletionSource<RunResult> Answer)> queue = [];
    readonly Thread[] threads;

    /// <param name="jobs">How many runs are played at a time.</param>
    public Workers(int jobs)
    {
        threads = [.. Enumerable.Range(0, jobs).Select(_ => new Thread(Work) { IsBackground = true })];
        foreach (var thread in threads) thread.Start();
    }

    /// <summary>Plays the runs, so many at a time, and yields their results in the order given.</summary>
    public static IEnumerable<RunResult> Play(IReadOnlyList<RunOrder> orders, int jobs)
    {
        using var workers = Math.Min(jobs, orders.Count) > 1 ? new Workers(jobs) : null;
        foreach (var result in workers?.Play(orders) ?? orders.Select(Playthrough.Play)) yield return result;
    }

    /// <summary>Queues the runs at once, and yields their results in the order given. Any thread may call it.</summary>
    public IEnumerable<RunResult> Play(IEnumerable<RunOrder> orders)
    {
        var runs = orders.Select(order => (order, Answer: new TaskCompletionSource<RunResult>())).ToList();
        foreach (var run in runs) queue.Add(run);
        return runs.Select(run => run.Answer.Task.Result);
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        while (queue.TryTake(out var unplayed)) unplayed.Answer.SetCanceled();
        foreach (var thread in threads) thread.Join();
        queue.Dispose();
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

    void Work()
    {
        using var worker = new Worker();
        foreach (var (order, answer) in queue.GetConsumingEnumerable()) answer.SetResult(worker.Play(order));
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
