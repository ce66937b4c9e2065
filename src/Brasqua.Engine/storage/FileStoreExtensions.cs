using System.Text;

namespace Brasqua.Engine;

public static class FileStoreExtensions
{
    extension(IFileStore files)
    {
        public string ReadText(string path) => Encoding.UTF8.GetString(files.Read(path)).TrimStart('\uFEFF');

        public void WriteText(string path, string text) => files.Write(path, Encoding.UTF8.GetBytes(text));

        /// <summary>Keeps a damaged file under an unused name beside it, and returns that name.</summary>
        public string SetAside(string path)
        {
            var aside = $"{path}.damaged";
            for (var number = 2; files.Exists(aside); number++)
                aside = $"{path}.damaged{number}";
            files.Move(path, aside);
            return aside;
        }
    }
}
