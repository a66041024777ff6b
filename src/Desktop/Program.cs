Sickleclaw.Desktop.NativeHeap.ShareArenas();
return new Sickleclaw.Desktop.PlayCommand().Parse(args).Invoke();
