Sickleclaw.Desktop.ParentConsole.Borrow();
return new Sickleclaw.Desktop.PlayCommand().Parse(args).Invoke();
