namespace Tessmar.Host.Storage;

/// <summary>
/// Files that a worker writes one at a time, in the order they were asked for, so that whoever asks need not wait for the encoding
/// or the disk. Until a file is written, what was handed in for it stands for it; only the latest of several for one path is kept.
/// </summary>
/// <param name="write">Writes one file on the worker. It should write atomically, so that a file is never read half written.</param>
public sealed class QueuedFiles<T>(Action<string, T> write) : IDisposable
    where T : class
{
    private readonly object gate = new();
    private readonly Queue<Job> queue = [];

    // The latest job for each path, queued or being written.
    private readonly Dictionary<string, Job> latest = [];
    private Job? writing;
    private bool draining;

    /// <summary>Hands the contents over: the caller must not change them afterwards.</summary>
    public void Write(string path, T contents)
    {
        lock (gate)
        {
            var job = new Job(path, contents);
            latest[path] = job;
            queue.Enqueue(job);
            if (draining)
                return;

            draining = true;
        }

        Task.Run(Drain);
    }

    /// <summary>What was handed in for a file that is not written yet.</summary>
    public bool TryGetQueued(string path, out T contents)
    {
        lock (gate)
        {
            contents = latest.GetValueOrDefault(path)?.Contents!;
            return contents is not null;
        }
    }

    /// <summary>Drops what is queued for a file, and waits if it is being written, so that the caller can then delete it.</summary>
    public void Forget(string path) => ForgetWhere(path.Equals);

    /// <summary>Drops everything queued, and waits for the file that is being written.</summary>
    public void ForgetAll() => ForgetWhere(_ => true);

    /// <summary>Returns when every queued file has been written.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (draining)
                Monitor.Wait(gate);
        }
    }

    public void Dispose() => Flush();

    private void ForgetWhere(Func<string, bool> matches)
    {
        lock (gate)
        {
            foreach (string path in latest.Keys.Where(matches).ToList())
                latest.Remove(path);
            while (writing is { } job && matches(job.Path))
                Monitor.Wait(gate);
        }
    }

    private void Drain()
    {
        while (Next() is { } job)
        {
            try
            {
                write(job.Path, job.Contents);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
            finally
            {
                Finish(job);
            }
        }
    }

    private Job? Next()
    {
        lock (gate)
        {
            while (queue.TryDequeue(out Job? job))
            {
                // Superseded or forgotten.
                if (latest.GetValueOrDefault(job.Path) == job)
                    return writing = job;
            }

            draining = false;
            Monitor.PulseAll(gate);
            return null;
        }
    }

    private void Finish(Job job)
    {
        lock (gate)
        {
            writing = null;
            if (latest.GetValueOrDefault(job.Path) == job)
                latest.Remove(job.Path);
            Monitor.PulseAll(gate);
        }
    }

    private sealed record Job(string Path, T Contents);
}
