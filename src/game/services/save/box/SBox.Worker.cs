/*
 * Passes transactions from the main thread to one background thread and their results back.
 * Enqueue wakes Work; TakeNext marks the box as saving and TryWrite writes without holding the
 * lock. Work then queues a completion and posts RunCompletions to the world. Complete informs the
 * caller and clears isSaving, and only then does the worker take the next transaction. SaveWait
 * runs completions itself, because the thread it blocks is the one that should run them.
 */
namespace Quillpine.BaseScripts.Data;

public abstract partial class SBox
{
    private const string SaveIcon = "save";

    private readonly World world = World.Current;

    // The two threads share these, the saving flag and nothing else, under this lock.
    private readonly object gate = new();
    /// <summary>
    /// A transaction stays at the head while it is written and leaves only afterwards, so the count
    /// includes it.
    /// </summary>
    private readonly Queue<SaveDataSet> saveDataBuffer = new();
    private readonly Queue<Action> pendingCompletions = new();
    /// <summary>
    /// Never goes back to false. It ends the worker, and IsIdle then reports idle so that no wait
    /// hangs.
    /// </summary>
    private bool isKill;

    /// <summary>How many transactions have been completed. Most take less than a frame, and can be noticed only by this.</summary>
    public int CompletedCount { get; private set; }

    /// <summary>A transaction is being written, or its completion hasn't run yet. Until it has, the worker takes no other.</summary>
    public bool isSaving
    {
        get
        {
            lock (gate)
                return field;
        }
        private set;
    }

    private bool IsIdle
    {
        get
        {
            // An empty queue isn't enough: after the last write the queue is empty while its
            // completion is still due. Reading isSaving takes the lock a second time, which the
            // same thread may do.
            lock (gate)
                return isKill || (saveDataBuffer.Count == 0 && !isSaving);
        }
    }

    /// <summary>Blocks the main thread until every queued transaction is written and completed.</summary>
    public void SaveWait()
    {
        while (true)
        {
            RunCompletions();
            lock (gate)
            {
                if (IsIdle)
                    return;
                // Tested under the lock in which the worker adds completions, so none can slip in
                // unseen before the wait. Waiting with one pending would never end, as the worker
                // itself waits for that completion.
                if (pendingCompletions.Count == 0)
                    Monitor.Wait(gate);
            }
        }
    }

    public IEnumerator SaveWaitForIEnumerator() => Wait.Until(() => IsIdle);

    /// <summary>Writes what is queued and stops the worker for good.</summary>
    public void Destroy()
    {
        if (isKill)
            return;
        Log.Info("UnMount SBox");
        // Has to come before isKill is set, because TakeNext gives up at once then, even with
        // transactions still queued.
        SaveWait();
        UnMount();
        lock (gate)
        {
            isKill = true;
            Monitor.PulseAll(gate);
        }
    }

    protected void StartWorker()
    {
        Log.Info("Start SaveThread...");
        // A background thread doesn't keep the process alive, so what is still queued at exit gets
        // written only if Destroy has waited for it.
        new Thread(Work) { Name = "Save worker", IsBackground = true }.Start();
        Log.Info("Start SaveThread... OK");
    }

    private void Enqueue(SaveDataSet transaction)
    {
        lock (gate)
        {
            saveDataBuffer.Enqueue(transaction);
            Monitor.PulseAll(gate);
        }
    }

    private void Work()
    {
        while (TakeNext() is { } transaction)
        {
            var failure = TryWrite(transaction);
            lock (gate)
            {
                saveDataBuffer.Dequeue();
                pendingCompletions.Enqueue(() => Complete(transaction, failure));
                Monitor.PulseAll(gate);
            }
            // If SaveWait has already run the completion, the posted call finds the queue empty
            // and does nothing.
            world.Post(RunCompletions);
        }
    }

    /// <summary>Sleeps until there is something to write. Null once the box is destroyed.</summary>
    private SaveDataSet? TakeNext()
    {
        lock (gate)
        {
            // Tested again after every wake-up, since PulseAll also signals changes that leave
            // nothing to write.
            while (!isKill && (saveDataBuffer.Count == 0 || isSaving))
                Monitor.Wait(gate);
            if (isKill)
                return null;
            isSaving = true;
            var queued = saveDataBuffer.Count;
            world.Post(() => Log.Info($"{queued}データ発見"));
            return saveDataBuffer.Peek();
        }
    }

    private Exception? TryWrite(SaveDataSet transaction)
    {
        try
        {
            // An auto transaction replaces its slot as a whole. Others are written piece by piece,
            // so the pieces before a failure stay in place.
            if (transaction.isAuto)
                ReplaceSlot(transaction.saveFolder, () => WritePieces(transaction));
            else
                WritePieces(transaction);
            // Reached only when the write succeeded. If the copy fails, the transaction is
            // reported as failed although the slot itself is already new.
            if (transaction.isBackUp)
                CopyDirectoryInner(transaction.saveFolder, transaction.backupFolder);
            return null;
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the worker must live on: every wait depends on it.
            return exception;
        }
    }

    private void WritePieces(SaveDataSet transaction)
    {
        // Stores all value pieces in one go, so the loop writes only tables and images and merely
        // releases the rest. The hash comes last because it covers the files written by then.
        SaveValuesInner(transaction);
        foreach (var piece in transaction.pieces)
        {
            if (piece.saveDataType == SaveDataType.STRING_STRING_DICTIONARY)
                SaveStringStringDictionaryInner(piece.GetData<Dictionary<string, string>>()!, piece.path);
            else if (piece.saveDataType == SaveDataType.IMAGE)
                SaveImageInner(piece.GetData<ImageRawData>()!.GetCompressBytes(), piece.path);
            piece.Release();
        }
        if (transaction.isAuto)
            MakeHash();
    }

    private void RunCompletions()
    {
        while (true)
        {
            Action? completion;
            lock (gate)
            {
                if (!pendingCompletions.TryDequeue(out completion))
                    return;
            }
            // Runs outside the lock, so that a callback doesn't hold up the worker or a thread
            // that asks for the state.
            completion();
        }
    }

    private void Complete(SaveDataSet transaction, Exception? failure)
    {
        try
        {
            // isSaving is still true here, so a callback must not call SaveWait or a method that
            // drains the queue: it would wait for its own completion.
            transaction.Completed?.Invoke(failure is null);
            Announce(transaction, failure);
            Log.Info($"{Queued()}個:コミット開始");
            Commit();
        }
        finally
        {
            // In a finally block because a callback that throws would otherwise leave isSaving
            // set, and the worker would never take another transaction.
            transaction.Release();
            CompletedCount++;
            lock (gate)
            {
                isSaving = false;
                Monitor.PulseAll(gate);
            }
        }
        Log.Info($"{Queued()}個:コミット終了");
    }

    private static void Announce(SaveDataSet transaction, Exception? failure)
    {
        if (failure is not null)
        {
            // Known storage failures are logged by message alone, anything else in full with its
            // stack trace.
            Log.Error($"Saving failed: {(Disk.IsFailure(failure) ? failure.Message : failure)}");
            if (LanguageDictionary.Find()?.GetText("UI_SAVE_FAILED_0000") is { } text)
                NotificationPost.Find()?.Post(new(NotificationPost.NoticeType.SYSTEM, SaveIcon, text));
        }
        else if (transaction.notice != "")
        {
            NotificationPost.Find()?.Post(new(transaction.noticeType, SaveIcon, transaction.notice));
        }
    }

    private int Queued()
    {
        lock (gate)
            return saveDataBuffer.Count;
    }
}
