using var window = new Pomvale.Desktop.Windowing.GameWindow();
