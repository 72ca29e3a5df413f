namespace Zindar.Game.Framework;

/// <summary>
/// The settings of a download queue. It queues nothing itself; <see cref="QuixDownloadHandler"/> does the work.
/// </summary>
public class QuixDownload : Component
{
    public int MaxDownloadCount = 5;
    public string UpdateUrl = "";

    /// <summary>The name of the list of finished files.</summary>
    public string m_DownloadedFileListName = "downloadedfiles.txt";

    /// <summary>Has no effect.</summary>
    public void Init(string downLoadDataPath, bool isHotUpdate) { }

    /// <summary>One file's size, and who is to hear of its download.</summary>
    public class DownloadStatus
    {
        public int size;
        public QuixDownloadHandler.CallbackError? cbError;
        public QuixDownloadHandler.CallbackFileSize? cbFileSize;
        public QuixDownloadHandler.CallbackFile? cbComplete;
        public QuixDownloadHandler.CallbackProgress? cbProgress;
    }
}
