using System.Net;

namespace Zindar.Game.Framework;

/// <summary>
/// Receives one file into a temporary file beside its target, continuing whatever an earlier attempt left there, and
/// moves it into place when all of it has come. It ends once: complete, paused or in error.
/// </summary>
public class QuixDownloadHandler : DownloadReceiver
{
    /// <summary>The error code for a file that could not be written.</summary>
    public const int WriteFailed = -3;

    const int ChunkSize = 204800;

    FileStream? m_FileStream;
    CallbackFileSize? m_FileSizeCallback;
    CallbackProgress? m_ProgressCallback;
    CallbackError? m_ErrorCallback;
    CallbackFile? m_PauseFileCallback;
    CallbackFile? m_CompleteFileCallback;
    bool hasReplyBegun;

    /// <param name="dataPath">The folder, with its closing separator: the two paths are joined as they stand.</param>
    public QuixDownloadHandler(string dataPath, string filePath) : base(ChunkSize)
    {
        SavePath = dataPath.Replace('\\', '/');
        FilePath = filePath.Replace('\\', '/');
        new FileInfo(Target).Directory?.Create();

        // Unbuffered, so that a full disk is noticed by the write that meets it.
        m_FileStream = new FileStream(Temporary, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        HasDownLength = m_FileStream.Seek(0, SeekOrigin.End);
    }

    public delegate void CallbackFileSize(string path, long size);

    /// <param name="process">From 0 to 1.</param>
    public delegate void CallbackProgress(string path, float process);

    public delegate void CallbackError(string path, int error, string msg);

    public delegate void CallbackFile(string path);

    /// <summary>The download that feeds this receiver. Set it before sending, or its failures go unnoticed.</summary>
    public HttpDownload? WebRequest { get; set; }

    public string SavePath { get; set; }

    public string FilePath { get; set; }

    /// <summary>The size of the whole file.</summary>
    public long ContentLength { get; set; }

    /// <summary>The bytes in the temporary file.</summary>
    public long HasDownLength { get; set; }

    public override long ResumeFrom => HasDownLength;

    string Target => SavePath + FilePath;

    string Temporary => Target + ".temp";

    HttpStatusCode Status => (HttpStatusCode)(WebRequest?.Status ?? 0);

    public void RegisteReceiveTotalLengthBack(CallbackFileSize? callback) => m_FileSizeCallback = callback;

    public void RegisteProgressBack(CallbackProgress? callback) => m_ProgressCallback = callback;

    public void RegisteErrorBack(CallbackError? callback) => m_ErrorCallback = callback;

    public void RegistePauseBack(CallbackFile? callback) => m_PauseFileCallback = callback;

    public void RegisteCompleteBack(CallbackFile? callback) => m_CompleteFileCallback = callback;

    public override bool ReceiveData(byte[]? data, int dataLength)
    {
        if (!BeginReply() || EndOnProblem(isDataMissing: data is null || dataLength == 0)
            || !TryWrite(() => m_FileStream!.Write(data!, 0, dataLength)))
            return false;

        HasDownLength += dataLength;
        ContentLength = Math.Max(ContentLength, HasDownLength);
        m_ProgressCallback?.Invoke(FilePath, (float)HasDownLength / ContentLength);
        return true;
    }

    /// <param name="length">The bytes still to come after those on disk.</param>
    public override void ReceiveContentLength(long length)
    {
        BeginReply();
        ContentLength = WebRequest?.TotalLength ?? length + HasDownLength;
        m_FileSizeCallback?.Invoke(FilePath, ContentLength);
    }

    public override void CompleteContent()
    {
        if (!BeginReply() || EndOnProblem(isDataMissing: false))
            return;

        if (HasDownLength < (WebRequest?.TotalLength ?? ContentLength))
            Pause();
        else
            MoveIntoPlace();
    }

    /// <summary>Closes the temporary file, which ends the download silently and keeps what has come.</summary>
    public void OnDispose()
    {
        m_FileStream?.Dispose();
        m_FileStream = null;
    }

    /// <summary>A server that ignores the request to resume sends the whole file, so what is on disk must go.</summary>
    /// <returns>Whether the temporary file is open.</returns>
    bool BeginReply()
    {
        if (!hasReplyBegun && Status == HttpStatusCode.OK && HasDownLength > 0 && TryWrite(() => m_FileStream?.SetLength(0)))
            HasDownLength = 0;
        hasReplyBegun = true;
        return m_FileStream is not null;
    }

    bool EndOnProblem(bool isDataMissing)
    {
        if (Problem(isDataMissing) is not { } problem)
            return false;

        Log.Error(problem);
        OnDispose();
        if (Status != HttpStatusCode.RequestedRangeNotSatisfiable)
            Pause();
        else if (HasDownLength > 0 && HasDownLength == (WebRequest?.TotalLength ?? ContentLength))
            MoveIntoPlace();
        else if (TryWrite(() => File.Delete(Temporary)))
            Pause();
        return true;
    }

    string? Problem(bool isDataMissing)
    {
        if (WebRequest?.NetworkError is not null)
            return QuixTools.Format("Not Exists FilePath = {0}", FilePath);
        if (isDataMissing)
            return QuixTools.Format("{0} data = null or dataLength = 0", FilePath);
        return (int)Status >= 300 ? QuixTools.Format("{0} WebRequest.responseCode = {1}", FilePath, (int)Status) : null;
    }

    void Pause()
    {
        OnDispose();
        m_PauseFileCallback?.Invoke(FilePath);
    }

    void MoveIntoPlace()
    {
        if (!TryWrite(() => m_FileStream?.Flush(flushToDisk: true)))
            return;

        OnDispose();
        m_ProgressCallback?.Invoke(FilePath, 1);
        if (!File.Exists(Temporary))
        {
            Log.Warning(QuixTools.Format("WTF!!! Downloaded temp file not exist!!! {0}", FilePath));
            Pause();
        }
        else if (TryWrite(() => File.Move(Temporary, Target, overwrite: true)))
        {
            m_CompleteFileCallback?.Invoke(FilePath);
        }
    }

    bool TryWrite(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Warning(failure.ToString());
            OnDispose();
            m_ErrorCallback?.Invoke(FilePath, WriteFailed, failure.Message);
            return false;
        }
    }
}
