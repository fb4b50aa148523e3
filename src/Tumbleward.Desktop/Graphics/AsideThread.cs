using System.Runtime.ExceptionServices;

namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// A thread of its own for one piece of work at a time, done while the frame's thread waits on something else, and
/// waited for before its results are used. What the work throws is thrown again where it is waited for.
/// </summary>
internal sealed class AsideThread : IDisposable
{
    private readonly SemaphoreSlim started = new(0);
    private readonly SemaphoreSlim finished = new(0);
    private readonly Action work;
    private readonly Thread thread;
    private ExceptionDispatchInfo? failure;
    private bool isClosing;

    /// <summary>Starts the thread, which waits for work.</summary>
    /// <param name="name">What the thread is called, as a profiler shows it.</param>
    /// <param name="work">Made once, so that starting it allocates nothing.</param>
    public AsideThread(string name, Action work)
    {
        this.work = work;
        thread = new Thread(Run) { IsBackground = true, Name = name };
        thread.Start();
    }

    /// <summary>Whether the work has been started and not yet waited for.</summary>
    public bool IsRunning { get; private set; }

    public void Start()
    {
        if (IsRunning)
            throw new InvalidOperationException("The work is still running.");

        IsRunning = true;
        started.Release();
    }

    /// <summary>Waits until the work started last is done; at once if none is running.</summary>
    public void Finish()
    {
        if (!IsRunning)
            return;

        finished.Wait();
        IsRunning = false;
        var failed = failure;
        failure = null;
        failed?.Throw();
    }

    /// <summary>
    /// Waits for the work, if it is running, and ends the thread. Work still running here was never waited for, since
    /// the thread that started it failed first: what that work throws goes to the standard error, as the game's log is
    /// closed by then, rather than taking the place of the failure on its way out.
    /// </summary>
    public void Dispose()
    {
        try
        {
            Finish();
        }
        catch (Exception thrown)
        {
            Console.Error.WriteLine($"Work left running on the \"{thread.Name}\" thread failed: {thrown}");
        }
        finally
        {
            isClosing = true;
            started.Release();
            thread.Join();
            started.Dispose();
            finished.Dispose();
        }
    }

    private void Run()
    {
        while (true)
        {
            started.Wait();
            if (isClosing)
                return;
            try
            {
                work();
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }
            finished.Release();
        }
    }
}
